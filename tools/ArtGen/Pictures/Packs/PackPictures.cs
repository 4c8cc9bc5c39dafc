using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Board;
using Lumivane.ArtGen.Pictures.Houses;
using Lumivane.ArtGen.Pictures.Houses.Skins;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Board.BoardGeometry;

namespace Lumivane.ArtGen.Pictures.Packs;

/// <summary>
/// The mode map's pack badges: each a small board that shows its pack's rule at a glance, drawn with the
/// play screen's own cables, station and house. Cells are given as (row, column) from the top left.
/// </summary>
internal static class PackPictures
{
    private const float Size = 120f;
    /// <summary>
    /// The tile spans -56 to 56; the 4 units left over hold the outer half of the rim and part of
    /// the shadow.
    /// </summary>
    private const float Half = (Size / 2f) - 4f;

    public static IEnumerable<SpriteArt> All()
    {
        yield return Badge("pack_classic", Colors.Hex(0x2C4276), Colors.Hex(0x5C78B8), DrawClassic);
        yield return Badge("pack_borders", Colors.Hex(0x3A2C6E), Colors.Hex(0x8A72D6), DrawBorderless);
        yield return Badge("pack_invis", Colors.Hex(0x1C3A4E), Colors.Hex(0x4FA3B8), DrawInvisible);
        yield return Badge("pack_greedy", Colors.Hex(0x4A3420), Colors.Hex(0xD69A4A), DrawGreedy);
        yield return Badge("pack_kids", Colors.Hex(0x21503A), Colors.Hex(0x6CCB8A), DrawKids);
        yield return Badge("pack_transit", Colors.Hex(0x4E2440), Colors.Hex(0xD66AA8), DrawTransit);
        // Shown at half a pack badge's size, on the map's narrow free-play card, so drawn at half its pixels.
        yield return Badge("pack_free", Colors.Hex(0x1E3F52), Colors.Hex(0xE8C25A), DrawFree, pixelsPerUnit: 0.5f);
    }

    private static SpriteArt Badge(string name, SKColor face, SKColor rim, Action<MiniBoard> draw, float? pixelsPerUnit = null) =>
        new(name, Size, Size, canvas =>
        {
            using SKPath tile = Shapes.RoundRect(-Half, -Half, Half, Half, 20f);
            using SKPath drop = Shapes.RoundRect(-Half, -Half + 3f, Half, Half + 3f, 20f);
            canvas.Glow(drop, Colors.Hex(0x02040A, 0.6f), 1.8f);
            using SKShader shade = CanvasInk.Vertical(-Half, Half, Colors.Mix(face, SKColors.White, 0.12f), Colors.Mix(face, SKColors.Black, 0.35f));
            canvas.Fill(tile, shade);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipPath(tile, SKClipOperation.Intersect, true);
                draw(new MiniBoard(canvas));
            }

            canvas.Stroke(tile, rim, 2.6f);
            using SKPath shine = Shapes.RoundRect(-Half + 3.5f, -Half + 3.5f, Half - 3.5f, Half - 3.5f, 16.5f);
            canvas.Stroke(shine, Colors.Hex(0xFFFFFF, 0.14f), 1f);
        }, PixelsPerUnit: pixelsPerUnit);

    /// <summary>A station feeding a house through one straight link; two unturned links wait around them.</summary>
    private static void DrawClassic(MiniBoard board)
    {
        // Has to come first in a scene: it sets the cell size used by later pieces and paints a
        // plate that would cover earlier ones.
        board.Sockets(3);
        board.Link(0, 0, 270f, lit: false, corner: true);
        board.Station(1, 0, right: true);
        board.Link(1, 1, 0f, lit: true);
        board.House(1, 2, left: true);
        board.Link(2, 2, 0f, lit: false, tee: true);
    }

    /// <summary>The cable leaves the board on one side and comes back in on the other.</summary>
    private static void DrawBorderless(MiniBoard board)
    {
        board.Sockets(3, dashedRim: true);
        // Station and house are neighbours, but their arms point away from each other. The power
        // runs left through the link, over the left edge, and in again from the right edge to the
        // house.
        board.Station(1, 1, left: true);
        board.Link(1, 0, 0f, lit: true);
        board.House(1, 2, right: true);
        board.Link(0, 2, 90f, lit: false);
        board.Link(2, 0, 0f, lit: false, corner: true);
        board.WrapArrows();
    }

    /// <summary>Only what carries power shows; the rest of the board is a faint ghost.</summary>
    private static void DrawInvisible(MiniBoard board)
    {
        board.Sockets(3);
        board.Station(1, 0, right: true);
        // Turned by 90 degrees, the up-right corner opens left and up: left meets the station's
        // arm, up meets the arm below the house.
        board.Link(1, 1, 90f, lit: true, corner: true);
        board.House(0, 1, down: true);
        board.Ghost(() => board.Link(2, 1, 0f, lit: false, tee: true));
        board.Ghost(() => board.Link(2, 2, 180f, lit: false, corner: true));
        board.Ghost(() => board.Link(0, 2, 90f, lit: false));
    }

    /// <summary>One station and houses all around it, each wanting its share.</summary>
    private static void DrawGreedy(MiniBoard board)
    {
        board.Sockets(3);
        // All four arms are on, and each house around has its one arm facing the station, so every
        // connection closes at a shared cell edge.
        board.Station(1, 1, up: true, down: true, left: true, right: true);
        board.House(0, 1, down: true);
        board.House(1, 0, right: true);
        board.House(1, 2, left: true);
        board.House(2, 1, up: true);
        board.Link(0, 0, 0f, lit: false, corner: true);
        board.Link(2, 2, 180f, lit: false, corner: true);
    }

    /// <summary>A small board of big pieces.</summary>
    private static void DrawKids(MiniBoard board)
    {
        // Two cells a side make a pitch of 48 instead of 32, so the same pieces come out half as
        // large again.
        board.Sockets(2);
        board.Station(0, 0, right: true);
        board.House(0, 1, left: true);
        board.Link(1, 0, 0f, lit: false, corner: true);
        board.Link(1, 1, 90f, lit: false);
    }

    /// <summary>A lit house passes the power on to the next one.</summary>
    private static void DrawTransit(MiniBoard board)
    {
        board.Sockets(3);
        board.Station(1, 0, right: true);
        // Needs both arms: the left one takes the station's power, the right one meets the next
        // house.
        board.House(1, 1, left: true, right: true);
        board.House(1, 2, left: true);
        board.Link(0, 0, 0f, lit: false, tee: true);
        board.Link(2, 2, 90f, lit: false, corner: true);
    }

    /// <summary>Free play: a board of its own every time, shown by a spark where a piece is still to come, and the day's board by a calendar leaf.</summary>
    private static void DrawFree(MiniBoard board)
    {
        board.Sockets(3);
        board.Station(1, 0, right: true);
        board.Link(1, 1, 0f, lit: true);
        board.House(1, 2, left: true);
        board.Link(0, 0, 270f, lit: false, corner: true);
        board.Link(2, 2, 0f, lit: false, tee: true);
        board.Spark(0, 2);
        board.CalendarLeaf(2, 0);
    }

    /// <summary>Draws on an n x n board of cells that fills the badge; positions are in cell units.</summary>
    private sealed class MiniBoard(SKCanvas canvas)
    {
        private const float BoardSide = 96f;

        private int _size = 3;
        private bool _ghost;

        private float Scale => BoardSide / (_size * Cell);

        public void Sockets(int size, bool dashedRim = false)
        {
            _size = size;
            float plate = BoardSide / 2f;
            using SKPath back = Shapes.RoundRect(-plate - 2f, -plate - 2f, plate + 2f, plate + 2f, 8f);
            canvas.Fill(back, Colors.Hex(0x0A1228, 0.75f));
            if (dashedRim)
            {
                using var dashes = SKPathEffect.CreateDash([6f, 5f], 0f);
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = Colors.Hex(0xC9B8FF, 0.8f), PathEffect = dashes };
                canvas.DrawPath(back, paint);
            }

            float pitch = BoardSide / size;
            for (int row = 0; row < size; row++)
            {
                for (int column = 0; column < size; column++)
                {
                    float left = -plate + (column * pitch);
                    float top = -plate + (row * pitch);
                    using SKPath socket = Shapes.RoundRect(left + 1.4f, top + 1.4f, left + pitch - 1.4f, top + pitch - 1.4f, 4f);
                    canvas.Fill(socket, Colors.Hex(0x16213F));
                    canvas.Stroke(socket, Colors.Hex(0xA9C4F2, 0.08f), 0.8f);
                }
            }
        }

        /// <summary>A link at rotation <paramref name="angle"/> (counter-clockwise, as on the board).</summary>
        public void Link(int row, int column, float angle, bool lit, bool corner = false, bool tee = false) =>
            InCell(row, column, () =>
            {
                canvas.RotateDegrees(-angle);
                CableLook look = CableLook.For(lit, compact: true);
                using SKPath main = corner ? CablePaths.UpRightThroughCentre() : CablePaths.Across();
                if (tee)
                {
                    using SKPath up = CablePaths.FromCentre(0, -1);
                    look.Draw(canvas, main, up);
                }
                else
                {
                    look.Draw(canvas, main);
                }

                look.DrawHub(canvas);
            });

        public void Station(int row, int column, bool up = false, bool down = false, bool left = false, bool right = false) =>
            InCell(row, column, () =>
            {
                Arms(up, down, left, right);
                StationPicture.Draw(canvas);
            });

        public void House(int row, int column, bool up = false, bool down = false, bool left = false, bool right = false) =>
            InCell(row, column, () =>
            {
                Arms(up, down, left, right);
                canvas.Scale(0.9f);
                TownHouse.Draw(new HousePainter(canvas, HouseLook.On));
            });

        /// <summary>Whatever is drawn inside comes out faint, as unpowered pieces of the invisible sets.</summary>
        public void Ghost(Action draw)
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(70) };
            canvas.SaveLayer(paint);
            _ghost = true;
            draw();
            _ghost = false;
            canvas.Restore();
        }

        /// <summary>A four-pointed spark of new light in a cell.</summary>
        public void Spark(int row, int column) =>
            InCell(row, column, () =>
            {
                using SKPath spark = Shapes.Star(0f, 0f, HalfCell * 0.78f, HalfCell * 0.2f, 4);
                canvas.Glow(spark, Colors.Hex(0xFFB43C, 0.85f), 3f);
                canvas.Fill(spark, Colors.Hex(0xFFE9A8));
                using SKPath small = Shapes.Star(HalfCell * 0.5f, -HalfCell * 0.5f, HalfCell * 0.3f, HalfCell * 0.09f, 4);
                canvas.Fill(small, Colors.Hex(0xFFE9A8, 0.85f));
            });

        /// <summary>A wall calendar's leaf: a warm band over the page, two rings and a grid of days, one of them lit.</summary>
        public void CalendarLeaf(int row, int column) =>
            InCell(row, column, () =>
            {
                float half = HalfCell * 0.72f;
                using SKPath page = Shapes.RoundRect(-half, -half, half, half, 4f);
                canvas.Glow(page, Colors.Hex(0x02040A, 0.7f), 1.5f);
                canvas.Fill(page, Colors.Hex(0xE9DDC6));
                using SKPath band = Shapes.RoundRect(-half, -half, half, -half * 0.4f, 4f);
                canvas.Fill(band, Colors.Hex(0xD0603F));
                foreach (float x in new[] { -half * 0.45f, half * 0.45f })
                {
                    canvas.FillCircle(x, -half, 2.2f, Colors.Hex(0x2A2130));
                }
                float pitch = half * 0.5f;
                for (int r = 0; r < 2; r++)
                {
                    for (int c = 0; c < 3; c++)
                    {
                        float x = (c - 1) * pitch;
                        float y = (half * 0.05f) + (r * pitch * 1.05f);
                        bool lit = r == 1 && c == 1;
                        using SKPath day = Shapes.Box(x, y, pitch * 0.62f, pitch * 0.5f, 1f);
                        canvas.Fill(day, lit ? Colors.Hex(0xE8A530) : Colors.Hex(0x8A93A8));
                    }
                }
                canvas.Stroke(page, Colors.Hex(0x2A2130), 1.4f);
            });

        /// <summary>Arrows at both side edges: what leaves on the left comes back on the right.</summary>
        public void WrapArrows()
        {
            float edge = (BoardSide / 2f) + 1f;
            foreach (float side in new[] { -1f, 1f })
            {
                float x = side * edge;
                using SKPath arrow = Shapes.Polygon(new(x - (side * 4f), -7f), new(x + (side * 5f), 0f), new(x - (side * 4f), 7f));
                canvas.Glow(arrow, Colors.Hex(0x050914, 0.8f), 1.2f);
                canvas.Fill(arrow, Colors.Hex(0xE6DCFF));
            }
        }

        /// <summary>Lit cables from the cell centre towards the chosen edges, under a station or a house.</summary>
        private void Arms(bool up, bool down, bool left, bool right)
        {
            var paths = new List<SKPath>();
            foreach ((bool on, float dx, float dy) in new[] { (up, 0f, -1f), (down, 0f, 1f), (left, -1f, 0f), (right, 1f, 0f) })
            {
                if (on)
                {
                    paths.Add(CablePaths.FromCentre(dx, dy));
                }
            }

            CableLook.For(lit: !_ghost, compact: true).Draw(canvas, [.. paths]);
            foreach (SKPath path in paths)
            {
                path.Dispose();
            }
        }

        private void InCell(int row, int column, Action draw)
        {
            float pitch = BoardSide / _size;
            float x = (-BoardSide / 2f) + ((column + 0.5f) * pitch);
            float y = (-BoardSide / 2f) + ((row + 0.5f) * pitch);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Translate(x, y);
                canvas.Scale(Scale);
                using SKPath cell = Shapes.Rect(-HalfCell, -HalfCell, HalfCell, HalfCell);
                canvas.ClipPath(cell, SKClipOperation.Intersect, true);
                draw();
            }
        }
    }
}
