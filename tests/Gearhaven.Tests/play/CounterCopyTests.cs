/*
 * Checks that the counter copies placed outside the play screen show the same cells, production,
 * diamonds and titanium as the game state. The copies sit on a separate root object and are
 * updated only by running frames of the PlayWorld host.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Play;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class CounterCopyTests : IDisposable
{
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Counter_copies_on_other_screens_follow_the_play_screen()
    {
        var root = GameObject.CreateUI("OtherScreen");
        Label Make(string name) => GameObject.CreateUI(name, root.transform).AddComponent<Label>();
        var cells = root.AddComponent<UserCellTextAutoUpdate>();
        (cells.cellPerSecondText, cells.totalCellsText) = (Make("PerSecond"), Make("Total"));
        var diamonds = root.AddComponent<UserDiamondsTextAutoUpdate>();
        diamonds.plainText = Make("Diamonds");
        var titanium = root.AddComponent<UserTitatinumsTextAutoUpdate>();
        titanium.richText = Make("Titanium");

        m_world.View.gameData.userDiamonds = 42;
        m_world.View.gameData.userTitaniums = 7;
        // The tick changes the cell total, so the copies have something new to follow; the three
        // frames after it let them catch up before the comparison.
        m_world.NextTick();
        m_world.Host.Step(3);

        Assert.Equal(m_world.Host.ReadLabel(PlayWorld.Screen + "/TopBar/Cells/Total"), cells.totalCellsText.text);
        Assert.Equal(m_world.Database.cellPerSecondInText, cells.cellPerSecondText.text);
        Assert.Equal("42", diamonds.plainText.text);
        Assert.Equal("7", titanium.richText.text);

        m_world.View.gameData.userDiamonds = 41;
        // No production tick is awaited this time: a changed diamond count must reach its copy
        // within three frames.
        m_world.Host.Step(3);
        Assert.Equal("41", diamonds.plainText.text);
    }
}
