namespace Lumivane.Scenes;

/// <summary>
/// The consent question, its two answers and its two links (the ad network's partners, and how they use a
/// player's data) in the game's six languages, English for any other.
/// </summary>
public static class ConsentTexts
{
    public sealed record Texts(string Question, string Yes, string No, string Partners, string DataUse);

    public static Texts For(string systemLanguage) => systemLanguage switch
    {
        "Russian" => new("Можно ли подбирать рекламу в игре под ваши интересы?", "Да", "Нет", "Наши партнёры", "Как используются данные"),
        "Ukrainian" => new("Чи можна добирати рекламу в грі під ваші інтереси?", "Так", "Ні", "Наші партнери", "Як використовуються дані"),
        "Polish" => new("Czy reklamy w grze mogą być dopasowane do Twoich zainteresowań?", "Tak", "Nie", "Nasi partnerzy", "Jak używane są dane"),
        "Spanish" => new("¿Podemos adaptar los anuncios del juego a tus intereses?", "Sí", "No", "Nuestros socios", "Cómo se usan los datos"),
        "Portuguese" or "Brazilian" => new("Os anúncios do jogo podem ser adaptados aos seus interesses?", "Sim", "Não", "Nossos parceiros", "Como os dados são usados"),
        _ => new("May the ads in this game be chosen to suit your interests?", "Yes", "No", "Our partners", "How data is used"),
    };
}
