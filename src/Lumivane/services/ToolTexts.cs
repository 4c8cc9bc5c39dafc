/*
 * Looks up a text by key and language in a fixed table held in memory. The one-argument Get takes
 * the language from the current world, or English when there is no world, and passes it to the
 * two-argument Get, which turns the language into a column number and picks that entry from the
 * key's row. The two static tables are tied only by position: a row's entries must stand in the
 * order of the language list. Texts come back with placeholders such as {0} still in them, for the
 * caller to fill.
 */
using Lumivane.Engine;

namespace Lumivane.Services;

/// <summary>
/// The texts of the solver's tools (restarting, the timer, records and statistics) in the six languages,
/// by key; a key missing from a language reads as its English text.
/// </summary>
public static class ToolTexts
{
    /// <summary>
    /// The position here is the column in every row below: Polish is 3, so it reads each row's
    /// fourth text. English must stay first, because column 0 also serves any language not listed.
    /// Reordering or inserting a name means changing every row the same way.
    /// </summary>
    private static readonly string[] s_languages = ["English", "Russian", "Ukrainian", "Polish", "Spanish", "Portuguese"];

    /// <summary>
    /// Each row needs six texts; a shorter one fails only when a language past its end is asked
    /// for, not when the table is built. A key written twice raises no error: the later row
    /// replaces the earlier. Placeholder numbers must mean the same in every translation of a row.
    /// </summary>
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
        ["statsFinished"] =
        [
            "Levels finished: {0} / {1}", "Пройдено уровней: {0} / {1}", "Пройдено рівнів: {0} / {1}",
            "Ukończone poziomy: {0} / {1}", "Niveles superados: {0} / {1}", "Níveis concluídos: {0} / {1}",
        ],
        ["statsTime"] =
        [
            "Total time: {0}", "Общее время: {0}", "Загальний час: {0}", "Łączny czas: {0}", "Tiempo total: {0}", "Tempo total: {0}",
        ],
        ["statsTurns"] =
        [
            "Mean turns: {0} (fewest {1})", "Ходов в среднем: {0} (минимум {1})", "Ходів у середньому: {0} (мінімум {1})",
            "Średnio ruchów: {0} (najmniej {1})", "Giros de media: {0} (mínimo {1})", "Giros em média: {0} (mínimo {1})",
        ],
        ["statsTimePlot"] =
        [
            "Best time per level", "Лучшее время по уровням", "Найкращий час за рівнями",
            "Najlepszy czas na poziomach", "Mejor tiempo por nivel", "Melhor tempo por nível",
        ],
        ["statsEfficiencyPlot"] =
        [
            "Fewest turns / turns made", "Минимум ходов / сделано ходов", "Мінімум ходів / зроблено ходів",
            "Najmniej ruchów / wykonane ruchy", "Giros mínimos / giros hechos", "Giros mínimos / giros feitos",
        ],
        ["statsLevels"] =
        [
            "levels", "уровни", "рівні", "poziomy", "niveles", "níveis",
        ],
        ["statsNoTimes"] =
        [
            "Finish levels of this set and their best times appear here.",
            "Пройдите уровни этого набора, и здесь появится их лучшее время.",
            "Пройдіть рівні цього набору, і тут з'явиться їхній найкращий час.",
            "Ukończ poziomy tego zestawu, a pojawią się tu ich najlepsze czasy.",
            "Supera niveles de este grupo y aquí aparecerán sus mejores tiempos.",
            "Conclua níveis deste conjunto e os melhores tempos aparecerão aqui.",
        ],
        ["statsNoTurns"] =
        [
            "Finish levels of this set to see how close you came to the fewest turns.",
            "Пройдите уровни этого набора, чтобы увидеть, насколько близко вы были к минимуму ходов.",
            "Пройдіть рівні цього набору, щоб побачити, наскільки близько ви були до мінімуму ходів.",
            "Ukończ poziomy tego zestawu, by zobaczyć, jak blisko było do najmniejszej liczby ruchów.",
            "Supera niveles de este grupo para ver cuánto te acercaste al mínimo de giros.",
            "Conclua níveis deste conjunto para ver o quão perto ficou do mínimo de giros.",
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

    /// <summary>
    /// The language is an English name, matched exactly and with case.
    /// </summary>
    public static string Get(string language, string key)
    {
        // An unknown key throws KeyNotFoundException; only the language has a fallback.
        string[] texts = s_texts[key];
        // "Brazilian" has no column of its own and shares the Portuguese one, 5. A name not in the
        // list gives -1.
        int at = Array.IndexOf(s_languages, language is "Brazilian" ? "Portuguese" : language);
        // Raises that -1 to 0, so "German" with "statsLevels" gives the English "levels", while
        // "Brazilian" gives "níveis".
        return texts[Math.Max(0, at)];
    }
}
