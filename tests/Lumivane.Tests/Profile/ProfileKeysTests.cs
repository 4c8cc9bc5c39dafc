using Lumivane.Board;
using Lumivane.Profile;

namespace Lumivane.Tests.Profile;

public class ProfileKeysTests
{
    public static TheoryData<string, string> BuiltKeys => new()
    {
        { ProfileKeys.Done(Difficulties.Easy), "EasyDone" },
        { ProfileKeys.Done(Difficulties.HardTransit), "HardTransitDone" },
        { ProfileKeys.Save(Difficulties.HardTransit), "HardTransitSave" },
        { ProfileKeys.MixedAnglesSave(Difficulties.NormalHard), "NormalHardMixedAnglesSave" },
        { ProfileKeys.Rate(Difficulties.Kids), "KidsRate" },
        { ProfileKeys.BestScore("1-12"), "1-12" },
        { ProfileKeys.VideoWatched("3-17"), "3-17v" },
        { ProfileKeys.House(0), "house0" },
        { ProfileKeys.House(8), "house8" },
    };

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void BuildersNameTheKeysTheScreensShare(string built, string expected) => Assert.Equal(expected, built);

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void AValueOutsideTheSetsNamesNoKey(int value) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ProfileKeys.Done((Difficulties)value));
}
