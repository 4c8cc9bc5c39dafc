/*
 * Builds the Spanish text table under the same keys as the English one. Words are translated here,
 * while the shared helpers add what does not depend on language: the tip price, the credit colours
 * and team name, the store link and the hashtags. The two pack descriptions are declared first
 * because the table uses each of them twice.
 */
namespace Lumivane.Services;

public sealed partial class Localizations
{
    /// <summary>
    /// Everything is put together anew on each call; nothing is cached here, so the caller owns the
    /// dictionary it gets.
    /// </summary>
    private static OrderedDictionary<string, string> Spanish()
    {
        // Opens with the pack's name, which "hardPackage" repeats as its own literal; a renamed
        // pack has to be changed in both.
        const string hardAbout = "Paquete Sin bordes - los bordes del campo están conectados. Puedes transmitir electricidad a través de los límites del campo";
        // The same holds for "Paquete Invisible" and the "invisPackage" entry.
        const string invisAbout = "Paquete Invisible - las casillas vacías no están realmente vacías, los elementos no conectados son invisibles. Empieza a resolver el nivel alrededor de la central eléctrica";
        // Helper arguments are fragments and must keep their edges: TipAbout appends the price
        // directly, so "Abrir el elemento por " needs its final space, and a price of 5 would give
        // "Abrir el elemento por 5". Credit adds the colon itself, so a role is passed without
        // one.
        return new()
        {
            { "tutStep1", "Para completar el nivel tienes que conectar todas las casas a la central eléctrica" },
            { "tutStep2", "Toca un elemento para cambiar su posición. Los elementos conectados se vuelven amarillos" },
            { "tutStep3", "Si el nivel te resulta difícil, puedes usar una pista. Mantén pulsado el elemento para colocarlo en la posición correcta a cambio de monedas" },
            { "tipAbout", TipAbout("Abrir el elemento por ") },
            { "tutTipAbout", "¿Abrir el elemento?" },
            { "lvlComplete", "El nivel se pasa!" },
            { "store", "Tienda" },
            { "hardAbout", hardAbout },
            { "invisAbout", invisAbout },
            { "rateHeader", "¿Gusta el juego? ¡Vota!" },
            { "rateNotNow", "Ahora no" },
            { "rateDo", "Evaluar" },
            { "name", GameName },
            { "version", VersionText },
            { "programmer", Credit("La programacion") },
            { "art", Credit("Los graficos") },
            { "sound", Credit("El sonido y la musica") },
            { "levels", Credit("Diseño de niveles") },
            { "testing", Credit("La prueba") },
            { "lvl", "El nivel: " },
            { "diff", "La complejidad: " },
            { "credits", "Créditos" },
            { "exit", "Presione nuevamente para salir" },
            { "loading", "Cargando..." },
            { "help1", "- Para usar una pista, mantén pulsado el elemento y se colocará en la posición correcta" },
            { "help2", "- " + hardAbout },
            { "help3", "- " + invisAbout },
            { "shareText", ShareText("Realmente disfruto jugando un rompecabezas \"Lumivane\". Le recomiendo que lo descargue en Google Play: ", LatinHashtags) },
            { "classicPackage", "Paquete Clásico" },
            { "hardPackage", "Paquete Sin bordes" },
            { "invisPackage", "Paquete Invisible" },
            { "greedyPackage", "Paquete Codicioso" },
            { "kidsPackage", "Paquete Infantil" },
            { "transitPackage", "Paquete Transmisor" },
            { "adtext", "¡Prueba nuestro nuevo juego de puzles!" },
            { "adplaytext", "Jugar ahora" },
            { "animEnabled", "Desactivar animación" },
            { "animDisabled", "Activar animación" },
            { "housesShop", "Casas" },
            { "themesShop", "Temas" },
            { "policy", "Privacy policy" },
            { "noCoins", "No tienes suficientes monedas" },
        };
    }
}
