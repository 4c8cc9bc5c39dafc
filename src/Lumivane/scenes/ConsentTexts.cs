namespace Lumivane.Scenes;

/// <summary>The consent question and its two answers in the game's six languages, English for any other.</summary>
public static class ConsentTexts
{
    public static (string Question, string Yes, string No) For(string systemLanguage) => systemLanguage switch
    {
        "Russian" => ("Можно ли подбирать рекламу в игре под ваши интересы?", "Да", "Нет"),
        "Ukrainian" => ("Чи можна добирати рекламу в грі під ваші інтереси?", "Так", "Ні"),
        "Polish" => ("Czy reklamy w grze mogą być dopasowane do Twoich zainteresowań?", "Tak", "Nie"),
        "Spanish" => ("¿Podemos adaptar los anuncios del juego a tus intereses?", "Sí", "No"),
        "Portuguese" or "Brazilian" => ("Os anúncios do jogo podem ser adaptados aos seus interesses?", "Sim", "Não"),
        _ => ("May the ads in this game be chosen to suit your interests?", "Yes", "No"),
    };
}
