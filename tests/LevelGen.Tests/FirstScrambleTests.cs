using LevelGen.Checking;
using LevelGen.Generation;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Text;

namespace LevelGen.Tests;

public class FirstScrambleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_model_and_the_play_screen_agree_when_the_first_scramble_solves_a_level(bool madeToStartSolved)
    {
        // Houses and stations are read at angle 0 and then turned by their draw, so connectors chosen against
        // the first two draws face each other after the scramble.
        var random = new RandomGenerator(Scramble.FixedSeed);
        var stationTurn = Scramble.NextAngle(random) / 90;
        var houseTurn = Scramble.NextAngle(random) / 90;
        var offset = madeToStartSolved ? 0 : 1;
        var station = new Piece(PieceKind.Station, Sides.Rotate(Sides.Bit(Sides.Right), offset - stationTurn));
        var house = new Piece(PieceKind.House, Sides.Rotate(Sides.Bit(Sides.Left), -houseTurn));
        var text = LevelText.Write(new Board(4, Rules.Classic, [station, house, .. Enumerable.Repeat(Piece.Empty, 14)]));

        var game = GameBoard.Load(Difficulties.Kids, text);

        Assert.Equal(madeToStartSolved, FirstScramble.StartsSolved(new Puzzle(game.Board)));
        Assert.Equal(madeToStartSolved, game.StartsSolved());
    }
}
