using System.Security.Cryptography;
using System.Text;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace Lumivane.Puzzles.Tests;

public class FreeBoardPinTests
{
    /// <summary>
    /// Recipes over every rule, the sizes from 4 to 15, every grade and assorted seeds, each pinned by the start of
    /// the SHA-256 of its level text and the attempt that made it. A puzzle code is only its recipe, so a change to
    /// growing, grading or proving that fails here hands old codes new boards. The large boards that fall back to
    /// "easy" growth after their grade's attempts are in the table on purpose.
    /// </summary>
    [Theory]
    [InlineData(4, PuzzleRule.Classic, FreeGrade.Easy, 7u, "4c231d9090fe3978", 1)]
    [InlineData(5, PuzzleRule.Borderless, FreeGrade.Hard, 11u, "c8b2e1fe9563cc32", 5)]
    [InlineData(5, PuzzleRule.Greedy, FreeGrade.Medium, 3u, "4dd42bff932be1fb", 9)]
    [InlineData(6, PuzzleRule.Invisible, FreeGrade.Easy, 19u, "18e5d3b33554bcf5", 0)]
    [InlineData(6, PuzzleRule.Transit, FreeGrade.Hard, 5u, "49716e286ea154dd", 2)]
    [InlineData(7, PuzzleRule.Classic, FreeGrade.Medium, 23u, "c353ea329d91eea7", 6)]
    [InlineData(7, PuzzleRule.Invisible, FreeGrade.Hard, 2u, "e99bf0072e97c958", 3)]
    [InlineData(8, PuzzleRule.Borderless, FreeGrade.Medium, 31u, "a6b1d86c2daff741", 2)]
    [InlineData(8, PuzzleRule.Greedy, FreeGrade.Hard, 8u, "7f1a139f2c8b545f", 1)]
    [InlineData(9, PuzzleRule.Transit, FreeGrade.Medium, 14u, "65c1082fe87ce2ca", 2)]
    [InlineData(9, PuzzleRule.Classic, FreeGrade.Hard, 40u, "5cce17d072880f6b", 7)]
    [InlineData(10, PuzzleRule.Invisible, FreeGrade.Medium, 6u, "095518bb5ce2aea1", 2)]
    [InlineData(10, PuzzleRule.Greedy, FreeGrade.Easy, 77u, "92aded43331d8369", 0)]
    [InlineData(11, PuzzleRule.Borderless, FreeGrade.Easy, 9u, "960bae1b84769fa8", 2)]
    [InlineData(12, PuzzleRule.Transit, FreeGrade.Hard, 12u, "3c7147d3bbd1832a", 4)]
    [InlineData(12, PuzzleRule.Borderless, FreeGrade.Hard, 4u, "973086b226438378", 63)]
    [InlineData(13, PuzzleRule.Classic, FreeGrade.Easy, 1000u, "f2aba43be78a0115", 2)]
    [InlineData(14, PuzzleRule.Greedy, FreeGrade.Medium, 21u, "c146fea55ee2904a", 71)]
    [InlineData(15, PuzzleRule.Invisible, FreeGrade.Medium, 3u, "5b8c1ff40a6bcf7a", 78)]
    [InlineData(15, PuzzleRule.Transit, FreeGrade.Easy, 2024u, "a78de21f2466701e", 10)]
    public void A_recipe_makes_the_board_it_always_made(int size, PuzzleRule rule, FreeGrade grade, uint seed, string pin, int attempt)
    {
        var (hash, madeAttempt, _) = MadeFromItsCode(new FreeBoardRecipe(size, rule, grade, seed, FreeBoardRecipe.FirstVersion));

        Assert.Equal((pin, attempt), (hash, madeAttempt));
    }

    /// <summary>
    /// The second making's boards, pinned as the first's are, with whether they met their grade. Most of these were
    /// mended from a board with a second solution, so a change to the mending, or to the nodes its longer proofs
    /// visit, fails here; the large ones that end outside their grade, grown as for "medium" or "easy", are here too.
    /// </summary>
    [Theory]
    [InlineData(9, PuzzleRule.Transit, FreeGrade.Hard, 1u, "e7330b03d9ed60d2", 9, true)]
    [InlineData(9, PuzzleRule.Borderless, FreeGrade.Hard, 3u, "dd90e131c14dcb1b", 19, true)]
    [InlineData(9, PuzzleRule.Greedy, FreeGrade.Hard, 1u, "c4814a54211c3c80", 14, true)]
    [InlineData(9, PuzzleRule.Invisible, FreeGrade.Medium, 3u, "3daec9478317742b", 21, true)]
    [InlineData(12, PuzzleRule.Classic, FreeGrade.Medium, 2u, "0716d90eae99f941", 0, true)]
    [InlineData(12, PuzzleRule.Classic, FreeGrade.Hard, 1u, "aaf124db0167e6e3", 5, true)]
    [InlineData(12, PuzzleRule.Borderless, FreeGrade.Hard, 1u, "25af946dae4f0ed6", 4, true)]
    [InlineData(12, PuzzleRule.Invisible, FreeGrade.Medium, 2u, "4fc8ac5aff053217", 2, true)]
    [InlineData(12, PuzzleRule.Greedy, FreeGrade.Medium, 2u, "e7afb56d169350c6", 0, true)]
    [InlineData(12, PuzzleRule.Transit, FreeGrade.Hard, 2u, "f90a47b14477e72c", 3, true)]
    [InlineData(15, PuzzleRule.Classic, FreeGrade.Medium, 1u, "e53220abf3c5ebc9", 50, false)]
    [InlineData(15, PuzzleRule.Borderless, FreeGrade.Hard, 1u, "dc76c2e309017c5b", 49, false)]
    [InlineData(15, PuzzleRule.Invisible, FreeGrade.Medium, 1u, "175014b0c2cbdcda", 30, true)]
    [InlineData(15, PuzzleRule.Greedy, FreeGrade.Hard, 3u, "506e9f3466b95a53", 51, false)]
    [InlineData(15, PuzzleRule.Transit, FreeGrade.Medium, 2u, "a707ac6577bf92c5", 13, true)]
    [InlineData(15, PuzzleRule.Transit, FreeGrade.Hard, 3u, "798f0cb82583ed5a", 0, true)]
    public void A_second_making_recipe_makes_the_board_it_always_made(int size, PuzzleRule rule, FreeGrade grade, uint seed, string pin, int attempt, bool inBand)
    {
        Assert.Equal((pin, attempt, inBand), MadeFromItsCode(new FreeBoardRecipe(size, rule, grade, seed, Version: 2)));
    }

    /// <summary>
    /// The third making's boards, pinned as the others are. Its large boards grow fewer pieces and its crossings
    /// cannot be turned, and its boards larger than 12 x 12 that only a search could finish are mended, so a change
    /// to growing, to the mending or to the grader's verdict on such boards fails here.
    /// </summary>
    [Theory]
    [InlineData(6, PuzzleRule.Borderless, FreeGrade.Easy, 11u, "58d05365001fa9db", 0, true)]
    [InlineData(9, PuzzleRule.Classic, FreeGrade.Hard, 2u, "a35ba8373bd7c859", 3, true)]
    [InlineData(9, PuzzleRule.Invisible, FreeGrade.Hard, 4u, "4c09f276c42ce21f", 0, true)]
    [InlineData(10, PuzzleRule.Transit, FreeGrade.Medium, 5u, "fcc56d2cdb16cc64", 0, true)]
    [InlineData(12, PuzzleRule.Borderless, FreeGrade.Medium, 6u, "cd407038b68cb951", 4, true)]
    [InlineData(12, PuzzleRule.Greedy, FreeGrade.Hard, 3u, "16c78bfcb9b9f2f6", 7, true)]
    [InlineData(12, PuzzleRule.Greedy, FreeGrade.Hard, 4u, "16a4232040b4412f", 49, false)]
    [InlineData(13, PuzzleRule.Classic, FreeGrade.Hard, 8u, "a7eddc68d5856d3d", 2, true)]
    [InlineData(14, PuzzleRule.Invisible, FreeGrade.Hard, 9u, "e71ca70f0725c48f", 32, true)]
    [InlineData(15, PuzzleRule.Classic, FreeGrade.Hard, 1u, "c1aec72a364baadb", 9, true)]
    [InlineData(15, PuzzleRule.Borderless, FreeGrade.Hard, 2u, "b2286e5fb6e90eba", 8, true)]
    [InlineData(15, PuzzleRule.Invisible, FreeGrade.Hard, 3u, "1fb555a3bea59795", 11, true)]
    [InlineData(15, PuzzleRule.Greedy, FreeGrade.Hard, 4u, "0a3f7c1435731d5d", 2, true)]
    [InlineData(15, PuzzleRule.Transit, FreeGrade.Hard, 5u, "769326d9a2a78dfb", 2, true)]
    [InlineData(15, PuzzleRule.Greedy, FreeGrade.Medium, 7u, "31b81b126b43d1f6", 3, true)]
    [InlineData(15, PuzzleRule.Classic, FreeGrade.Easy, 12u, "1ac68fae119e9650", 0, true)]
    public void A_third_making_recipe_makes_the_board_it_always_made(int size, PuzzleRule rule, FreeGrade grade, uint seed, string pin, int attempt, bool inBand)
    {
        Assert.Equal((pin, attempt, inBand), MadeFromItsCode(new FreeBoardRecipe(size, rule, grade, seed, FreeBoardRecipe.ThirdVersion)));
    }

    /// <summary>
    /// The maker drops a board its proof cannot settle within the node budget, so the nodes a proof visits decide
    /// boards as much as its verdict: a search that prunes more or less, or counts its nodes otherwise, hands some
    /// recipe another board. Pinned: the nodes and the proofs given up over the first grown boards of a seed. The
    /// 15 x 15 rows take the longer budget the second making proves a mended board with, where a search runs deep
    /// enough for a change to show that the small boards do not reach; none of those boards has one solution.
    /// </summary>
    [Theory]
    [InlineData(8, PuzzleRule.Borderless, FreeGrade.Hard, 20, FreeBoardMaker.ProofBudget, 10486, 1)]
    [InlineData(9, PuzzleRule.Classic, FreeGrade.Hard, 20, FreeBoardMaker.ProofBudget, 22538, 2)]
    [InlineData(8, PuzzleRule.Invisible, FreeGrade.Hard, 20, FreeBoardMaker.ProofBudget, 22847, 4)]
    [InlineData(8, PuzzleRule.Greedy, FreeGrade.Medium, 20, FreeBoardMaker.ProofBudget, 15542, 1)]
    [InlineData(9, PuzzleRule.Transit, FreeGrade.Hard, 20, FreeBoardMaker.ProofBudget, 60234, 13)]
    [InlineData(12, PuzzleRule.Classic, FreeGrade.Medium, 20, FreeBoardMaker.ProofBudget, 41974, 6)]
    [InlineData(15, PuzzleRule.Classic, FreeGrade.Hard, 8, FreeBoardMaker.MendProofBudget, 117941, 1)]
    [InlineData(15, PuzzleRule.Borderless, FreeGrade.Hard, 8, FreeBoardMaker.MendProofBudget, 152578, 3)]
    [InlineData(15, PuzzleRule.Invisible, FreeGrade.Hard, 8, FreeBoardMaker.MendProofBudget, 175801, 3)]
    [InlineData(15, PuzzleRule.Greedy, FreeGrade.Hard, 8, FreeBoardMaker.MendProofBudget, 249445, 5)]
    [InlineData(15, PuzzleRule.Transit, FreeGrade.Hard, 8, FreeBoardMaker.MendProofBudget, 127595, 3)]
    public void Proofs_visit_the_nodes_they_always_visited(int size, PuzzleRule rule, FreeGrade grade, int boards, long budget, long pinnedNodes, int pinnedGivenUp)
    {
        var plan = new FreeGrowthPlan(size, rule, FreeBoardRecipe.FirstVersion);
        var (nodes, givenUp) = (0L, 0);
        for (var attempt = 0; attempt < boards; attempt++)
        {
            var random = new SeededRandom((1UL << 32) | (uint)attempt);
            if (new NetworkGrower(plan, FreeGradeBand.Of(grade).Progress, attempt, random).Grow() is { } net)
            {
                var proof = Solver.Solve(new Puzzle(net.ToBoard()), maxNodes: budget);
                nodes += proof.Nodes;
                givenUp += proof.GaveUp ? 1 : 0;
            }
        }

        Assert.Equal((pinnedNodes, pinnedGivenUp), (nodes, givenUp));
    }

    /// <summary>
    /// The board made from the recipe's code, as a code shared earlier is opened: the start of the SHA-256 of its
    /// level text, the attempt that made it and whether it met its grade.
    /// </summary>
    private static (string Pin, int Attempt, bool InBand) MadeFromItsCode(FreeBoardRecipe written)
    {
        Assert.True(PuzzleCode.TryParse(PuzzleCode.Format(written), out var recipe, out _));
        var made = FreeBoardMaker.Make(recipe);
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(LevelText.Write(made.Board))));
        return (hash[..16], made.Attempt, made.InBand);
    }
}
