namespace Lumivane.Texts;

public static partial class GameTexts
{
    /// <summary>The key of the name shown over a button object; a close or a use button shares one key with its kind.</summary>
    public static string TooltipKey(string button) =>
        "tooltip" + (button.EndsWith("CloseBtn", StringComparison.Ordinal) ? "Close"
            : button.EndsWith("UseBtn", StringComparison.Ordinal) ? "Use"
            : button);

    // English, Russian, Ukrainian, Polish, Spanish, Portuguese.
    private static TextRow[] TooltipRows() =>
    [
        new("tooltipBackBtn", TextFit.Tooltip, ["Back", "Назад", "Назад", "Wstecz", "Atrás", "Voltar"]),
        new("tooltipHelpBtn", TextFit.Tooltip, ["Help", "Справка", "Довідка", "Pomoc", "Ayuda", "Ajuda"]),
        new("tooltipReshuffleBtn", TextFit.Tooltip, ["Start again", "Начать заново", "Почати знову", "Zacznij od nowa", "Empezar de nuevo", "Recomeçar"]),
        new("tooltipClockwiseBtn", TextFit.Tooltip, ["Change the turning direction", "Сменить направление поворота", "Змінити напрямок повороту", "Zmień kierunek obrotu", "Cambiar el sentido de giro", "Mudar o sentido de rotação"]),
        new("tooltipShopBtn", TextFit.Tooltip, ["Shop", "Магазин", "Крамниця", "Sklep", "Tienda", "Loja"]),
        new("tooltipLeaderboardBtn", TextFit.Tooltip, ["Leaderboard", "Таблица лидеров", "Таблиця лідерів", "Ranking", "Clasificación", "Classificação"]),
        new("tooltipRewardBtn", TextFit.Tooltip, ["Coins for a video", "Монеты за видео", "Монети за відео", "Monety za film", "Monedas por un vídeo", "Moedas por um vídeo"]),
        new("tooltipNextBtn", TextFit.Tooltip, ["Next", "Дальше", "Далі", "Dalej", "Siguiente", "Próximo"]),
        new("tooltipClose", TextFit.Tooltip, ["Close", "Закрыть", "Закрити", "Zamknij", "Cerrar", "Fechar"]),
        new("tooltipUse", TextFit.Tooltip, ["Use the hint", "Взять подсказку", "Узяти підказку", "Użyj podpowiedzi", "Usar la pista", "Usar a dica"]),
        new("tooltipUndoBtn", TextFit.Tooltip, ["Undo (Ctrl+Z)", "Отменить ход (Ctrl+Z)", "Скасувати хід (Ctrl+Z)", "Cofnij ruch (Ctrl+Z)", "Deshacer (Ctrl+Z)", "Desfazer (Ctrl+Z)"]),
        new("tooltipRedoBtn", TextFit.Tooltip, ["Redo (Ctrl+Y)", "Повторить ход (Ctrl+Y)", "Повторити хід (Ctrl+Y)", "Ponów ruch (Ctrl+Y)", "Rehacer (Ctrl+Y)", "Refazer (Ctrl+Y)"]),
        // One line at the smallest window: the longer first wording ran past its edges.
        new("tooltipRestartBtn", TextFit.Tooltip, ["Back to the start, hints and score kept", "К началу, подсказки и очки остаются", "До початку, підказки й очки лишаються", "Od nowa, podpowiedzi i punkty zostają", "Al inicio, con pistas y puntuación", "Ao início, com dicas e pontuação"]),
        new("tooltipRestartOkBtn", TextFit.Tooltip, ["Restart", "Начать сначала", "Почати спочатку", "Od początku", "Reiniciar", "Reiniciar"]),
        new("tooltipStatisticsBtn", TextFit.Tooltip, ["Statistics", "Статистика", "Статистика", "Statystyki", "Estadísticas", "Estatísticas"]),
        new("tooltipPreviousSetBtn", TextFit.Tooltip, ["Previous set", "Предыдущий набор", "Попередній набір", "Poprzedni zestaw", "Grupo anterior", "Conjunto anterior"]),
        new("tooltipNextSetBtn", TextFit.Tooltip, ["Next set", "Следующий набор", "Наступний набір", "Następny zestaw", "Grupo siguiente", "Próximo conjunto"]),
    ];
}
