namespace Lumivane.ArtGen.Review;

/// <summary>
/// A small sample board for the preview picture, with its lit state worked out by the same connector rules
/// the game uses, so that the preview also shows whether the pictures' arms match the logic.
/// </summary>
internal static class PreviewBoard
{
    public const int Size = 5;

    public enum Kind
    {
        Straight,
        Corner,
        Tee,
        Cross,
        House,
        Station,
    }

    /// <param name="Outs">Direction angles of a house's or station's connectors.</param>
    public sealed record Piece(int Row, int Column, Kind Kind, int Angle, int[] Outs)
    {
        public bool IsOn { get; set; }

        public bool[] HalfOn { get; } = new bool[2];

        /// <summary>Lit flag of a house's connector per direction angle 0, 90, 180, 270.</summary>
        public bool[] OutOn { get; } = new bool[4];
    }

    public static IReadOnlyList<Piece> Create()
    {
        Piece[] pieces =
        [
            Link(0, 0, Kind.House, 0, 0), Link(0, 1, Kind.Straight, 0), Link(0, 2, Kind.House, 0, 270, 180),
            Link(0, 3, Kind.House, 0, 270), Link(0, 4, Kind.Tee, 180),
            Link(1, 1, Kind.Corner, 270), Link(1, 2, Kind.Tee, 90), Link(1, 3, Kind.Straight, 90), Link(1, 4, Kind.Corner, 180),
            Link(2, 0, Kind.House, 0, 0), Link(2, 1, Kind.Cross, 0), Link(2, 2, Kind.Station, 0, 0, 90, 180, 270),
            Link(2, 3, Kind.Straight, 0), Link(2, 4, Kind.House, 0, 180),
            Link(3, 1, Kind.Tee, 180), Link(3, 2, Kind.Straight, 90), Link(3, 3, Kind.Corner, 90), Link(3, 4, Kind.House, 0, 90),
            Link(4, 0, Kind.Straight, 0), Link(4, 1, Kind.Corner, 90), Link(4, 2, Kind.Corner, 0), Link(4, 3, Kind.House, 0, 180),
            Link(4, 4, Kind.Straight, 0),
        ];
        Power(pieces);
        return pieces;
    }

    private static Piece Link(int row, int column, Kind kind, int angle, params int[] outs) => new(row, column, kind, angle, outs);

    /// <summary>Open sides as direction angles, per independent part (a crossing has two).</summary>
    public static int[][] Parts(Piece piece) => piece.Kind switch
    {
        Kind.Straight => [[piece.Angle, piece.Angle + 180]],
        Kind.Corner => [[piece.Angle + 90, piece.Angle]],
        Kind.Tee => [[piece.Angle + 90, piece.Angle + 180, piece.Angle]],
        Kind.Cross => [[piece.Angle + 90, piece.Angle], [piece.Angle + 270, piece.Angle + 180]],
        _ => [piece.Outs],
    };

    private static void Power(Piece[] pieces)
    {
        var queue = new Queue<(Piece Piece, int Part)>();
        foreach (Piece station in pieces.Where(p => p.Kind == Kind.Station))
        {
            station.IsOn = true;
            queue.Enqueue((station, 0));
        }

        while (queue.Count > 0)
        {
            (Piece from, int part) = queue.Dequeue();
            foreach (int side in Parts(from)[part])
            {
                (int dr, int dc) = Step(side);
                Piece? to = pieces.FirstOrDefault(p => p.Row == from.Row + dr && p.Column == from.Column + dc);
                int back = Normal(side + 180);
                int toPart = to is null ? -1 : Array.FindIndex(Parts(to), sides => sides.Any(s => Normal(s) == back));
                if (to is null || toPart < 0)
                {
                    continue;
                }

                if (to.Kind == Kind.House)
                {
                    to.OutOn[back / 90] = true;
                }

                bool wasOn = to.Kind == Kind.Cross ? to.HalfOn[toPart] : to.IsOn;
                to.IsOn = true;
                if (to.Kind == Kind.Cross)
                {
                    to.HalfOn[toPart] = true;
                }

                // Houses take power but do not pass it on, as on a classic board.
                if (!wasOn && to.Kind != Kind.House)
                {
                    queue.Enqueue((to, toPart));
                }
            }
        }
    }

    public static int Normal(int angle) => ((angle % 360) + 360) % 360;

    private static (int Row, int Column) Step(int side) => Normal(side) switch
    {
        0 => (0, 1),
        90 => (-1, 0),
        180 => (0, -1),
        _ => (1, 0),
    };
}
