using Lumivane.Engine;

namespace Lumivane.Services;

/// <summary>
/// The texts of the solver's tools (restarting, the timer, records and statistics) in the six languages,
/// by key; a key missing from a language reads as its English text.
/// </summary>
public static class ToolTexts
{
    private static readonly string[] s_languages = ["English", "Russian", "Ukrainian", "Polish", "Spanish", "Portuguese"];

    private static readonly Dictionary<string, string[]> s_texts = new()
    {
        ["restartAsk"] =
        [
            "Turn every element back to where this level started? Hints and score stay as they are.",
            "Вернуть все элементы в начальное положение уровня? Подсказки и очки останутся.",
            "Повернути всі елементи в початкове положення рівня? Підказки й очки залишаться.",
            "Obrócić wszystkie elementy do położenia z początku poziomu? Podpowiedzi i punkty zostaną.",
            "¿Devolver todos los elementos a su posición inicial? Las pistas y la puntuación se mantienen.",
            "Voltar todos os elementos à posição inicial do nível? As dicas e a pontuação ficam.",
        ],
        ["record"] =
        [
            "Time {0}   Turns {1} (fewest {2})",
            "Время {0}   Ходы {1} (минимум {2})",
            "Час {0}   Ходи {1} (мінімум {2})",
            "Czas {0}   Ruchy {1} (najmniej {2})",
            "Tiempo {0}   Giros {1} (mínimo {2})",
            "Tempo {0}   Giros {1} (mínimo {2})",
        ],
        ["timerHidden"] =
        [
            "Show timer: Off", "Показывать время: выкл.", "Показувати час: вимк.", "Pokaż czas: wył.", "Mostrar tiempo: no", "Mostrar tempo: não",
        ],
        ["timerShown"] =
        [
            "Show timer: On", "Показывать время: вкл.", "Показувати час: увімк.", "Pokaż czas: wł.", "Mostrar tiempo: sí", "Mostrar tempo: sim",
        ],
    };

    /// <summary>The text in the player's language.</summary>
    public static string Get(string key) => Get(World.Current?.SystemLanguage ?? "English", key);

    public static string Get(string language, string key)
    {
        string[] texts = s_texts[key];
        int at = Array.IndexOf(s_languages, language is "Brazilian" ? "Portuguese" : language);
        return texts[Math.Max(0, at)];
    }
}
