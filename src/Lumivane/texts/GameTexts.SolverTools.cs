namespace Lumivane.Texts;

public static partial class GameTexts
{
    // The solver's tools: restarting, the timer, records and statistics.
    // English, Russian, Ukrainian, Polish, Spanish, Portuguese.
    private static TextRow[] SolverToolRows() =>
    [
        new("restartAsk", TextFit.PlayQuestion, ["Turn every element back to where this level started? Hints and score stay as they are.", "Вернуть все элементы в начальное положение уровня? Подсказки и очки останутся.", "Повернути всі елементи в початкове положення рівня? Підказки й очки залишаться.", "Obrócić wszystkie elementy do położenia z początku poziomu? Podpowiedzi i punkty zostaną.", "¿Devolver todos los elementos a su posición inicial? Las pistas y la puntuación se mantienen.", "Voltar todos os elementos à posição inicial do nível? As dicas e a pontuação ficam."]),
        new("record", TextFit.RecordLine, ["Time {0}   Turns {1} (fewest {2})", "Время {0}   Ходы {1} (минимум {2})", "Час {0}   Ходи {1} (мінімум {2})", "Czas {0}   Ruchy {1} (najmniej {2})", "Tiempo {0}   Giros {1} (mínimo {2})", "Tempo {0}   Giros {1} (mínimo {2})"]),
        new("statsFinished", TextFit.StatisticsLine, ["Levels finished: {0} / {1}", "Пройдено уровней: {0} / {1}", "Пройдено рівнів: {0} / {1}", "Ukończone poziomy: {0} / {1}", "Niveles superados: {0} / {1}", "Níveis concluídos: {0} / {1}"]),
        new("statsTime", TextFit.StatisticsLine, ["Total time: {0}", "Общее время: {0}", "Загальний час: {0}", "Łączny czas: {0}", "Tiempo total: {0}", "Tempo total: {0}"]),
        new("statsTurns", TextFit.StatisticsLine, ["Mean turns: {0} (fewest {1})", "Ходов в среднем: {0} (минимум {1})", "Ходів у середньому: {0} (мінімум {1})", "Średnio ruchów: {0} (najmniej {1})", "Giros de media: {0} (mínimo {1})", "Giros em média: {0} (mínimo {1})"]),
        new("statsTimePlot", TextFit.PlotTitle, ["Best time per level", "Лучшее время по уровням", "Найкращий час за рівнями", "Najlepszy czas na poziomach", "Mejor tiempo por nivel", "Melhor tempo por nível"]),
        new("statsEfficiencyPlot", TextFit.PlotTitle, ["Fewest turns / turns made", "Минимум ходов / сделано ходов", "Мінімум ходів / зроблено ходів", "Najmniej ruchów / wykonane ruchy", "Giros mínimos / giros hechos", "Giros mínimos / giros feitos"]),
        new("statsLevels", TextFit.AxisLabel, ["levels", "уровни", "рівні", "poziomy", "niveles", "níveis"]),
        new("statsNoTimes", TextFit.PlotNote, ["Finish levels of this set and their best times appear here.", "Пройдите уровни этого набора, и здесь появится их лучшее время.", "Пройдіть рівні цього набору, і тут з'явиться їхній найкращий час.", "Ukończ poziomy tego zestawu, a pojawią się tu ich najlepsze czasy.", "Supera niveles de este grupo y aquí aparecerán sus mejores tiempos.", "Conclua níveis deste conjunto e os melhores tempos aparecerão aqui."]),
        new("statsNoTurns", TextFit.PlotNote, ["Finish levels of this set to see how close you came to the fewest turns.", "Пройдите уровни этого набора, чтобы увидеть, насколько близко вы были к минимуму ходов.", "Пройдіть рівні цього набору, щоб побачити, наскільки близько ви були до мінімуму ходів.", "Ukończ poziomy tego zestawu, by zobaczyć, jak blisko było do najmniejszej liczby ruchów.", "Supera niveles de este grupo para ver cuánto te acercaste al mínimo de giros.", "Conclua níveis deste conjunto para ver o quão perto ficou do mínimo de giros."]),
        new("timerHidden", TextFit.SettingsRow, ["Show timer: Off", "Показ времени: выкл.", "Показувати час: вимк.", "Pokaż czas: wył.", "Mostrar tiempo: no", "Mostrar tempo: não"]),
        new("timerShown", TextFit.SettingsRow, ["Show timer: On", "Показ времени: вкл.", "Показувати час: увімк.", "Pokaż czas: wł.", "Mostrar tiempo: sí", "Mostrar tempo: sim"]),
    ];
}
