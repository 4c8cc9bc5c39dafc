/*
 * Builds the Portuguese text table for the same set of keys as the other languages. Two
 * descriptions are prepared as constants, then the table is filled in one expression from literals
 * and from the helpers shared by the whole class. No entry depends on another entry, so their
 * order affects only enumeration, which follows insertion.
 */
namespace Lumivane.Services;

public sealed partial class Localizations
{
    /// <summary>
    /// The result is complete when returned, and each call gives a separate dictionary, so changing
    /// one does not affect another.
    /// </summary>
    private static OrderedDictionary<string, string> Portuguese()
    {
        // Written without a leading dash because "hardAbout" shows it alone; the list form in
        // "help2" adds the dash.
        const string hardAbout = "Pacote Sem bordas - as bordas do campo estão conectadas. Você pode transmitir eletricidade através dos limites do campo";
        // Also written without the dash, which only "help3" puts in front.
        const string invisAbout = "Pacote Invisível - as células vazias não estão realmente vazias, os elementos não conectados são invisíveis. Comece a resolver o nível ao redor da usina de energia";
        // ShareText joins sentence, store link and hashtags with nothing in between, so the
        // sentence must end in its own space, here after "Google Play:". Quotes around the game's
        // name are escaped inside the literal. "tipAbout" gets a price appended, whereas
        // "tutTipAbout" asks the same question without one.
        return new()
        {
            { "tutStep1", "Para completar o nível, você precisa conectar todas as casas à usina de energia" },
            { "tutStep2", "Toque no elemento para mudar sua posição. Os elementos conectados ficam amarelos" },
            { "tutStep3", "Se tiver dificuldades no nível, você pode usar uma dica. Toque e segure o elemento para colocá-lo na posição correta em troca de moedas" },
            { "tipAbout", TipAbout("Abrir um item por ") },
            { "tutTipAbout", "Abrir um item?" },
            { "lvlComplete", "O nivel e passado!" },
            { "store", "Loja" },
            { "hardAbout", hardAbout },
            { "invisAbout", invisAbout },
            { "rateHeader", "Gostou do jogo? Avalie!" },
            { "rateNotNow", "Nao agora" },
            { "rateDo", "Avalie" },
            { "name", GameName },
            { "version", VersionText },
            { "programmer", Credit("Programacao") },
            { "art", Credit("Graficos") },
            { "sound", Credit("Som e musica") },
            { "levels", Credit("Design de níveis") },
            { "testing", Credit("Teste") },
            { "lvl", "Nivel: " },
            { "diff", "Complexidade: " },
            { "credits", "Créditos" },
            { "exit", "Pressione novamente para sair" },
            { "loading", "Carregando..." },
            { "help1", "- Para usar uma dica, toque e segure o elemento para colocá-lo na posição correta" },
            { "help2", "- " + hardAbout },
            { "help3", "- " + invisAbout },
            { "shareText", ShareText("Eu realmente gosto de jogar um quebra-cabeça \"Lumivane\". Eu recomendo que você faça o download no Google Play: ", LatinHashtags) },
            { "classicPackage", "Pacote Clássico" },
            { "hardPackage", "Pacote Sem bordas" },
            { "invisPackage", "Pacote Invisível" },
            { "greedyPackage", "Pacote Ganancioso" },
            { "kidsPackage", "Pacote Infantil" },
            { "transitPackage", "Pacote Transmissor" },
            { "adtext", "Experimente nosso novo jogo de quebra-cabeça!" },
            { "adplaytext", "Jogar agora" },
            { "animEnabled", "Desativar animação" },
            { "animDisabled", "Ativar animação" },
            { "housesShop", "Casas" },
            { "themesShop", "Temas" },
            { "policy", "Privacy policy" },
            { "noCoins", "Moedas insuficientes" },
        };
    }
}
