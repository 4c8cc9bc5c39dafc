namespace Lumivane.Services;

/// <summary>
/// The names the desktop shows over a button the pointer rests on, by button object, in the six languages.
/// A button without an entry shows none.
/// </summary>
public static class Tooltips
{
    private static readonly string[] s_buttons =
    [
        "BackBtn", "HelpBtn", "ReshuffleBtn", "ClockwiseBtn", "ShopBtn", "LeaderboardBtn", "RewardBtn", "NextBtn", "Close", "Use",
        "UndoBtn", "RedoBtn", "RestartBtn", "RestartOkBtn",
    ];

    private static readonly Dictionary<string, string[]> s_names = new()
    {
        ["English"] = ["Back", "Help", "Start again", "Change the turning direction", "Shop", "Leaderboard", "Coins for a video", "Next", "Close", "Use the hint", "Undo (Ctrl+Z)", "Redo (Ctrl+Y)", "Back to the first scramble, hints and score kept", "Restart"],
        ["Russian"] = ["Назад", "Справка", "Начать заново", "Сменить направление поворота", "Магазин", "Таблица лидеров", "Монеты за видео", "Дальше", "Закрыть", "Взять подсказку", "Отменить ход (Ctrl+Z)", "Повторить ход (Ctrl+Y)", "К начальному положению, подсказки и очки сохраняются", "Начать сначала"],
        ["Ukrainian"] = ["Назад", "Довідка", "Почати знову", "Змінити напрямок повороту", "Крамниця", "Таблиця лідерів", "Монети за відео", "Далі", "Закрити", "Узяти підказку", "Скасувати хід (Ctrl+Z)", "Повторити хід (Ctrl+Y)", "До початкового положення, підказки й очки зберігаються", "Почати спочатку"],
        ["Polish"] = ["Wstecz", "Pomoc", "Zacznij od nowa", "Zmień kierunek obrotu", "Sklep", "Ranking", "Monety za film", "Dalej", "Zamknij", "Użyj podpowiedzi", "Cofnij ruch (Ctrl+Z)", "Ponów ruch (Ctrl+Y)", "Do początkowego ułożenia, podpowiedzi i punkty zostają", "Od początku"],
        ["Spanish"] = ["Atrás", "Ayuda", "Empezar de nuevo", "Cambiar el sentido de giro", "Tienda", "Clasificación", "Monedas por un vídeo", "Siguiente", "Cerrar", "Usar la pista", "Deshacer (Ctrl+Z)", "Rehacer (Ctrl+Y)", "A la posición inicial, con pistas y puntuación", "Reiniciar"],
        ["Portuguese"] = ["Voltar", "Ajuda", "Recomeçar", "Mudar o sentido de rotação", "Loja", "Classificação", "Moedas por um vídeo", "Próximo", "Fechar", "Usar a dica", "Desfazer (Ctrl+Z)", "Refazer (Ctrl+Y)", "À posição inicial, com dicas e pontuação", "Reiniciar"],
    };

    /// <summary>The name of the button object in the language (an English language name, as the system gives it).</summary>
    public static string? For(string language, string button)
    {
        string[] names = s_names.GetValueOrDefault(language is "Brazilian" ? "Portuguese" : language) ?? s_names["English"];
        string kind = button.EndsWith("CloseBtn", StringComparison.Ordinal) ? "Close"
            : button.EndsWith("UseBtn", StringComparison.Ordinal) ? "Use"
            : button;
        int at = Array.IndexOf(s_buttons, kind);
        return at < 0 ? null : names[at];
    }
}
