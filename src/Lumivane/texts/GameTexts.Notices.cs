namespace Lumivane.Texts;

public static partial class GameTexts
{
    // English, Russian, Ukrainian, Polish, Spanish, Portuguese.
    private static TextRow[] NoticeRows() =>
    [
        // Short enough for the toast's one line; the log line says why.
        new("readOnlyNotice", TextFit.Toast, ["Progress is not being saved", "Прогресс не сохраняется", "Поступ не зберігається", "Postęp nie jest zapisywany", "El progreso no se guarda", "O progresso não é salvo"]),
        new("linkNotOpened", TextFit.Toast, ["This link cannot be opened here", "Эту ссылку здесь не открыть", "Це посилання тут не відкрити", "Tego linku nie da się tu otworzyć", "Este enlace no se abre aquí", "Este link não abre aqui"]),
        new("profileRestoredNotice", TextFit.Toast, ["Progress restored from backup", "Прогресс взят из копии", "Поступ відновлено з копії", "Postęp przywrócono z kopii", "Progreso recuperado de copia", "Progresso recuperado da cópia"]),
        new("profileRenewedNotice", TextFit.Toast, ["Damaged progress set aside", "Испорченный прогресс убран", "Зіпсований поступ прибрано", "Uszkodzony postęp odłożono", "Progreso dañado apartado", "Progresso danificado à parte"]),
    ];
}
