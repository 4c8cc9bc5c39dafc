namespace Lumivane.Texts;

public static partial class GameTexts
{
    // English, Russian, Ukrainian, Polish, Spanish, Portuguese.
    private static TextRow[] FreePlayRows() =>
    [
        new("freeTitle", TextFit.FreePlayLine, ["Free play", "Свободная игра", "Вільна гра", "Gra swobodna", "Juego libre", "Jogo livre"]),
        new("freeMaking", TextFit.FreePlayLine, ["Making a board…", "Создаём поле…", "Створюємо поле…", "Tworzę planszę…", "Creando un tablero…", "Criando um tabuleiro…"]),
        new("freeCancelled", TextFit.FreePlayLine, ["No board made", "Поле не создано", "Поле не створено", "Nie utworzono planszy", "No se creó el tablero", "Nenhum tabuleiro criado"]),
        new("freeCode", TextFit.Part, ["Code ", "Код ", "Код ", "Kod ", "Código ", "Código "]),
        new("freeSolved", TextFit.Part, ["Solved: ", "Решено: ", "Розв'язано: ", "Rozwiązane: ", "Resuelto: ", "Resolvido: "]),
        new("freeTurns", TextFit.Part, ["turns", "ходов", "ходів", "ruchów", "giros", "giros"]),
        new("freeSolution", TextFit.FreePlayLine, ["The solution, nothing recorded", "Решение, без записи", "Розв'язок, без запису", "Rozwiązanie, bez zapisu", "La solución, sin registro", "A solução, sem registro"]),
        new("freeAnother", TextFit.FreePlayButton, ["Another board", "Другое поле", "Інше поле", "Inna plansza", "Otro tablero", "Nova partida"]),
        new("freeRestartAsk", TextFit.PlayQuestion, ["Turn every element back to where this board started? Turns and time keep counting.", "Вернуть все элементы в начальное положение? Ходы и время идут дальше.", "Повернути всі елементи в початкове положення? Ходи й час лічаться далі.", "Obrócić wszystkie elementy do położenia początkowego? Ruchy i czas liczą się dalej.", "¿Devolver todos los elementos a su posición inicial? Los giros y el tiempo siguen contando.", "Voltar todos os elementos à posição inicial? Os giros e o tempo continuam contando."]),
        new("freeGiveUp", TextFit.FreePlayButton, ["Give up", "Сдаться", "Здатися", "Poddaj się", "Rendirse", "Desistir"]),
        new("freeDaily", TextFit.FreePlayButton, ["Daily board", "Поле дня", "Поле дня", "Plansza dnia", "Tablero del día", "Jogo do dia"]),
        new("tooltipFreeRestartBtn", TextFit.Tooltip, ["Back to the start, turns and time kept", "К началу, ходы и время остаются", "До початку, ходи й час лишаються", "Od nowa, ruchy i czas zostają", "Al inicio, con giros y tiempo", "Ao início, com giros e tempo"]),
        new("tooltipCopyBtn", TextFit.Tooltip, ["Copy result", "Скопировать результат", "Скопіювати результат", "Kopiuj wynik", "Copiar el resultado", "Copiar o resultado"]),
        new("freeCopied", TextFit.Toast, ["Copied to the clipboard", "Скопировано в буфер обмена", "Скопійовано в буфер обміну", "Skopiowano do schowka", "Copiado al portapapeles", "Copiado"]),
        new("freeStreak", TextFit.Part, ["Streak ", "Серия ", "Серія ", "Seria ", "Racha ", "Sequência "]),
        new("freeRuleClassic", TextFit.FreePlayButton, ["Classic", "Классика", "Класика", "Klasyczna", "Clásico", "Clássico"]),
        new("freeRuleBorderless", TextFit.FreePlayButton, ["No borders", "Без границ", "Без меж", "Bez granic", "Sin bordes", "Sem bordas"]),
        new("freeRuleInvisible", TextFit.FreePlayButton, ["Invisible", "Невидимки", "Невидимки", "Niewidzialna", "Invisible", "Invisível"]),
        new("freeRuleGreedy", TextFit.FreePlayButton, ["Greedy", "Жадные", "Жадібні", "Chciwe", "Codiciosos", "Gananciosas"]),
        new("freeRuleTransit", TextFit.FreePlayButton, ["Transit", "Транзит", "Транзит", "Tranzyt", "Tránsito", "Trânsito"]),
        new("freeGradeEasy", TextFit.FreePlayButton, ["Easy", "Легко", "Легко", "Łatwa", "Fácil", "Fácil"]),
        new("freeGradeMedium", TextFit.FreePlayButton, ["Medium", "Средне", "Середньо", "Średnia", "Media", "Média"]),
        new("freeGradeHard", TextFit.FreePlayButton, ["Hard", "Сложно", "Складно", "Trudna", "Difícil", "Difícil"]),
        new("freeCodeMalformed", TextFit.FreePlayLine, ["Not a puzzle code", "Это не код поля", "Це не код поля", "To nie jest kod planszy", "No es un código", "Não é um código"]),
        new("freeCodeVersion", TextFit.FreePlayLine, ["A code of another version", "Код другой версии", "Код іншої версії", "Kod innej wersji", "Código de otra versión", "Código de outra versão"]),
        new("freeCodeRule", TextFit.FreePlayLine, ["A code with an unknown rule", "Код с неизвестным правилом", "Код з невідомим правилом", "Kod z nieznaną zasadą", "Código con regla desconocida", "Código com regra desconhecida"]),
        new("freeCodeGrade", TextFit.FreePlayLine, ["A code with an unknown grade", "Код с неизвестной сложностью", "Код з невідомою складністю", "Kod z nieznanym poziomem", "Código con nivel desconocido", "Código com nível desconhecido"]),
        new("freeCodeSize", TextFit.FreePlayLine, ["A code with a size outside 4 to 15", "Код с размером не от 4 до 15", "Код з розміром не від 4 до 15", "Kod z rozmiarem spoza 4–15", "Código con tamaño fuera de 4 a 15", "Código com tamanho fora de 4 a 15"]),
        new("freeCodeLocked", TextFit.FreePlayLine, ["That level is not open yet", "Этот уровень ещё закрыт", "Цей рівень ще закритий", "Ten poziom jest jeszcze zamknięty", "Ese nivel aún no está abierto", "Esse nível ainda não está aberto"]),
    ];
}
