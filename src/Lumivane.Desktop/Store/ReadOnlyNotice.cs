namespace Lumivane.Desktop.Store;

/// <summary>
/// The toast that tells the player a read-only profile keeps nothing of this session, in the player's
/// language; short enough for the toast's one line (the log line says why).
/// </summary>
internal static class ReadOnlyNotice
{
    public static string For(string language) => language switch
    {
        "Russian" => "Прогресс не сохраняется",
        "Ukrainian" => "Поступ не зберігається",
        "Polish" => "Postęp nie jest zapisywany",
        "Spanish" => "El progreso no se guarda",
        "Portuguese" => "O progresso não é salvo",
        _ => "Progress is not being saved",
    };
}
