/*
 * Starts one easy level and checks what Start leaves behind: label texts, cell positions and board
 * scale, the active frame, the sound played, and the profile keys and static state. The money and
 * the level are put in place before Start, because the labels are expected to show them at once.
 */
using System.Numerics;
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;

namespace Lumivane.Tests.Play;

public sealed class StartupTests
{
    [Fact]
    public void A_level_starts_with_its_labels_cells_frame_and_start_sound()
    {
        var play = new PlayHost();
        play.Profile.SetInt(ProfileKeys.Money, 42);
        play.AddLevel(Difficulties.Easy, 12, PlayHost.Board5);

        play.Start("1-12");

        Assert.Equal("42", play.Host.Text("MoneyLabel"));
        Assert.Equal("250", play.Host.Text("LevelScoreLabel"));
        Assert.Equal("Difficulty: [EDE676]5x5", play.Host.Text("DiffLabel"));
        Assert.Equal("Level: [EDE676]12", play.Host.Text("LevelLabel"));
        Assert.Equal(new Vector3(-76, 96, 0), play.Host.Find("11").LocalPosition);
        // "11" and "55" are opposite corners: 152 units over four steps put neighbouring cells 38
        // apart, with y falling as the row number rises.
        Assert.Equal(new Vector3(76, -56, 0), play.Host.Find("55").LocalPosition);
        Assert.Equal(new Vector3(2.03f, 2.03f, 0), play.Host.Find("GameField").LocalScale);
        Assert.True(play.Host.IsActive("F5"));
        Assert.False(play.Host.IsActive("F5t2"));
        Assert.False(play.Host.IsActive("Step1") || play.Host.IsActive("Step2") || play.Host.IsActive("Step3"));
        Assert.Equal(["start"], play.PlayedClips);
        Assert.True(play.Profile.HasKey(ProfileKeys.FirstAd));
        Assert.True(Menu.played);
        Assert.Equal(3, Game.HostCount);
        Assert.Same(play.CellAt(2, 4), Game.GameFieldCells![2, 4]);
    }
}
