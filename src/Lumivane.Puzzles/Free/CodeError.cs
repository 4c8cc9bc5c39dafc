namespace Lumivane.Puzzles.Free;

/// <summary>Why a puzzle code opens no board.</summary>
public enum CodeError
{
    None,
    Malformed,
    UnknownVersion,
    UnknownRule,
    UnknownGrade,
    SizeOutOfRange,
}
