using System.Globalization;

namespace Lumivane.Texts;

public static partial class GameTexts
{
    /// <summary>The key of a weekday's short name, by its column of the calendar: 0 is Monday.</summary>
    public static string WeekdayKey(int column) => "freeWeekday" + (column + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The key of a month's name, 1 for January.</summary>
    public static string MonthKey(int month) => "freeMonth" + month.ToString(CultureInfo.InvariantCulture);

    // English, Russian, Ukrainian, Polish, Spanish, Portuguese.
    private static TextRow[] CalendarRows() =>
    [
        new("freeCalendar", TextFit.FreePlayButton, ["Calendar", "Календарь", "Календар", "Kalendarz", "Calendario", "Calendário"]),
        new("freeDailyOf", TextFit.FreePlayLine, ["Daily board of {0}", "Поле дня {0}", "Поле дня {0}", "Plansza dnia {0}", "Tablero del día {0}", "Jogo do dia {0}"]),
        new("freeCalendarClose", TextFit.FreePlayButton, ["Back to board", "К полю", "До поля", "Do planszy", "Al tablero", "Ao tabuleiro"]),
        new("tooltipPreviousMonthBtn", TextFit.Tooltip, ["Previous month", "Предыдущий месяц", "Попередній місяць", "Poprzedni miesiąc", "Mes anterior", "Mês anterior"]),
        new("tooltipNextMonthBtn", TextFit.Tooltip, ["Next month", "Следующий месяц", "Наступний місяць", "Następny miesiąc", "Mes siguiente", "Próximo mês"]),
        new("freeShareDaily", TextFit.Part, ["Lumivane daily {0}", "Lumivane, поле дня {0}", "Lumivane, поле дня {0}", "Lumivane, plansza dnia {0}", "Lumivane, tablero del día {0}", "Lumivane, jogo do dia {0}"]),
        new("freeShareFree", TextFit.Part, ["Lumivane free board", "Lumivane, свободная игра", "Lumivane, вільна гра", "Lumivane, gra swobodna", "Lumivane, juego libre", "Lumivane, jogo livre"]),
        new("freeShareSolved", TextFit.Part, ["Solved in {0} with {1} turns (fewest {2})", "Решено за {0}: ходов {1} (минимум {2})", "Розв'язано за {0}: ходів {1} (мінімум {2})", "Rozwiązane w {0}: ruchów {1} (najmniej {2})", "Resuelto en {0} con {1} giros (mínimo {2})", "Resolvido em {0} com {1} giros (mínimo {2})"]),
        new("freeShareShown", TextFit.Part, ["Solution shown", "Показано решение", "Показано розв'язок", "Pokazano rozwiązanie", "Solución mostrada", "Solução mostrada"]),
        new("freeShareOpen", TextFit.Part, ["Not solved yet", "Ещё не решено", "Ще не розв'язано", "Jeszcze nierozwiązane", "Aún sin resolver", "Ainda não resolvido"]),
        new("freeWeekday1", TextFit.CalendarWeekday, ["Mo", "Пн", "Пн", "Pn", "Lu", "Seg"]),
        new("freeWeekday2", TextFit.CalendarWeekday, ["Tu", "Вт", "Вт", "Wt", "Ma", "Ter"]),
        new("freeWeekday3", TextFit.CalendarWeekday, ["We", "Ср", "Ср", "Śr", "Mi", "Qua"]),
        new("freeWeekday4", TextFit.CalendarWeekday, ["Th", "Чт", "Чт", "Cz", "Ju", "Qui"]),
        new("freeWeekday5", TextFit.CalendarWeekday, ["Fr", "Пт", "Пт", "Pt", "Vi", "Sex"]),
        new("freeWeekday6", TextFit.CalendarWeekday, ["Sa", "Сб", "Сб", "So", "Sá", "Sáb"]),
        new("freeWeekday7", TextFit.CalendarWeekday, ["Su", "Вс", "Нд", "Nd", "Do", "Dom"]),
        new("freeMonth1", TextFit.CalendarMonth, ["January", "Январь", "Січень", "Styczeń", "Enero", "Janeiro"]),
        new("freeMonth2", TextFit.CalendarMonth, ["February", "Февраль", "Лютий", "Luty", "Febrero", "Fevereiro"]),
        new("freeMonth3", TextFit.CalendarMonth, ["March", "Март", "Березень", "Marzec", "Marzo", "Março"]),
        new("freeMonth4", TextFit.CalendarMonth, ["April", "Апрель", "Квітень", "Kwiecień", "Abril", "Abril"]),
        new("freeMonth5", TextFit.CalendarMonth, ["May", "Май", "Травень", "Maj", "Mayo", "Maio"]),
        new("freeMonth6", TextFit.CalendarMonth, ["June", "Июнь", "Червень", "Czerwiec", "Junio", "Junho"]),
        new("freeMonth7", TextFit.CalendarMonth, ["July", "Июль", "Липень", "Lipiec", "Julio", "Julho"]),
        new("freeMonth8", TextFit.CalendarMonth, ["August", "Август", "Серпень", "Sierpień", "Agosto", "Agosto"]),
        new("freeMonth9", TextFit.CalendarMonth, ["September", "Сентябрь", "Вересень", "Wrzesień", "Septiembre", "Setembro"]),
        new("freeMonth10", TextFit.CalendarMonth, ["October", "Октябрь", "Жовтень", "Październik", "Octubre", "Outubro"]),
        new("freeMonth11", TextFit.CalendarMonth, ["November", "Ноябрь", "Листопад", "Listopad", "Noviembre", "Novembro"]),
        new("freeMonth12", TextFit.CalendarMonth, ["December", "Декабрь", "Грудень", "Grudzień", "Diciembre", "Dezembro"]),
    ];
}
