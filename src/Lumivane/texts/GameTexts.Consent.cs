namespace Lumivane.Texts;

public static partial class GameTexts
{
    // English, Russian, Ukrainian, Polish, Spanish, Portuguese.
    private static TextRow[] ConsentRows() =>
    [
        new("consentQuestion", TextFit.Question,
        [
            "May the ads in this game be chosen to suit your interests?",
            "Можно ли подбирать рекламу в игре под ваши интересы?",
            "Чи можна добирати рекламу в грі під ваші інтереси?",
            "Czy reklamy w grze mogą być dopasowane do Twoich zainteresowań?",
            "¿Podemos adaptar los anuncios del juego a tus intereses?",
            "Os anúncios do jogo podem ser adaptados aos seus interesses?",
        ]),
        new("consentYes", TextFit.Caption, ["Yes", "Да", "Так", "Tak", "Sí", "Sim"]),
        new("consentNo", TextFit.Caption, ["No", "Нет", "Ні", "Nie", "No", "Não"]),
        new("consentPartners", TextFit.Link, ["Our partners", "Наши партнёры", "Наші партнери", "Nasi partnerzy", "Nuestros socios", "Nossos parceiros"]),
        new("consentDataUse", TextFit.Link, ["How data is used", "Как используются данные", "Як використовуються дані", "Jak używane są dane", "Cómo se usan los datos", "Como os dados são usados"]),
    ];
}
