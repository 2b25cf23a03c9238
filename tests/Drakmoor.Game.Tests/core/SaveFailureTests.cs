/*
 * Plays the game against a real folder and checks what the player sees, and what stays on disk,
 * when a save cannot be written. SaveGold changes the gold, saves and steps one frame so that the
 * notice can react. A directory at the draft's path makes writing fail, and deleting it lets saves
 * through again. Store.FlushCount tells how often a write was tried, and opening a second Platform
 * on the folder reads what really reached the disk.
 */
namespace Drakmoor.Game.Tests;

/// <summary>A game whose save folder stops taking writes: a folder stands where the next save's draft would go.</summary>
public sealed class SaveFailureTests : LanguageTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drakmoor-unsaved-").FullName;
    private readonly Player player;

    /// <summary>
    /// The folder's field initialiser has run by now, so the platform can be given its path.
    /// </summary>
    public SaveFailureTests()
    {
        player = Player.With(SaveKind.New, platform: Platform.InFolder(folder));
        player.Open("Earth").Expect("Earth");
    }

    private string SaveFile => Path.Combine(folder, "save.json");

    private Preferences Store => player.World.Platform.Preferences;

    private Device Device => player.World.Platform.Device;

    private string Notice => player.TextOf(UnsavedNotice.NoticeName + "/Title");

    [Fact]
    public void TheNoticeStaysUntilARetryGoesThroughAndTheLastWholeSavesAreUntouched()
    {
        SaveGold(1200);
        SaveGold(1300);
        // These bytes hold 1300 and the previous file holds 1200, since each successful save moves
        // the last one aside.
        byte[] last = File.ReadAllBytes(SaveFile);
        byte[] before = File.ReadAllBytes(SaveFile + ".previous");
        var obstacle = Directory.CreateDirectory(SaveFile + ".draft");

        SaveGold(1400);
        Assert.Equal(UiText.UnsavedTitle, Notice);

        int flushes = Store.FlushCount;
        // A retry comes about every 30 seconds: none within 29, and exactly one by 30.5.
        player.Wait(29);
        Assert.Equal(flushes, Store.FlushCount);
        player.Wait(1.5f);
        Assert.Equal(flushes + 1, Store.FlushCount);

        // The title screen has room to say why, and where.
        player.Open("Title").Expect("Title");
        Assert.Equal(UiText.UnsavedTitle, Notice);
        Assert.Equal(UiText.UnsavedFolder + folder, player.TextOf(UnsavedNotice.NoticeName + "/Folder"));
        Assert.StartsWith(UiText.UnsavedNotAllowed, player.TextOf(UnsavedNotice.NoticeName + "/Reason"));
        // Failed attempts must not touch either file. Moving the last save aside before the draft
        // is complete would break this.
        Assert.Equal(last, File.ReadAllBytes(SaveFile));
        Assert.Equal(before, File.ReadAllBytes(SaveFile + ".previous"));

        obstacle.Delete();
        // A little more than one retry interval, so the game must recover without a new save being
        // asked for.
        player.Wait(31);
        Assert.False(player.IsShown(UnsavedNotice.NoticeName));
        Assert.Equal(1400, Platform.InFolder(folder).Preferences.GetInt("GOLD0"));
        // The 1300 save has moved aside only now, once, despite the failures in between.
        Assert.Equal(last, File.ReadAllBytes(SaveFile + ".previous"));
    }

    [Fact]
    public void TheNoticeLetsClicksThroughAndFollowsTheLanguage()
    {
        Directory.CreateDirectory(SaveFile + ".draft");
        SaveGold(1400);
        var notice = player.Widget(UnsavedNotice.NoticeName);

        // The widget found at the notice's centre must not be the notice; finding none there
        // passes as well.
        Assert.DoesNotContain(
            UnsavedNotice.NoticeName,
            player.World.Ui.WidgetAt(notice.Bounds.Centre)?.Owner.ToString()
        );

        NameDataSet.Switch(Language.Japanese);
        // The notice takes up the new language on the next frame.
        player.Step();
        Assert.Equal(NameDataSet.NameDataJ.Text(nameof(UiText.UnsavedTitle)), Notice);
    }

    [Fact]
    public void TheNoticeMakesWayForTextThatComesUnderIt()
    {
        Directory.CreateDirectory(SaveFile + ".draft");
        SaveGold(1400);
        var notice = player.Widget(UnsavedNotice.NoticeName);
        var was = notice.Bounds;

        var intruder = new SceneObject("Intruder");
        intruder.Add<Holder>().Bounds = Rect.Screen;
        // The label takes exactly the place the notice had, so the notice can stay readable only
        // by moving.
        intruder.AddLabel("Text", was, Styles.Paragraph, string.Concat(Enumerable.Repeat("Read ", 12)));
        player.Step();

        Assert.NotEqual(was, notice.Bounds);
        Assert.Empty(new Inspection(player).Flaws());
    }

    [Fact]
    public void ClosingAsksOnlyWhileTheSaveFailsAndGoingBackTriesAgain()
    {
        SaveGold(1300);
        Assert.True(Device.MayClose());

        var obstacle = Directory.CreateDirectory(SaveFile + ".draft");
        SaveGold(1400);
        int flushes = Store.FlushCount;
        // MayClose is more than a question: it tries the save once more and asks the player only
        // if that fails too.
        Assert.False(Device.MayClose());
        Assert.Equal(flushes + 1, Store.FlushCount);
        player.Step();
        Assert.Equal(UiText.QuitUnsavedTitle, player.TextOf(UnsavedNotice.DialogName + "/Title"));

        // Going back closes the dialog and tries again at once. The obstacle is still there, so
        // the next request to close has to ask anew.
        player.Clicks("BackAndRetry");
        Assert.False(player.IsShown(UnsavedNotice.DialogName));
        Assert.Equal(flushes + 2, Store.FlushCount);

        Assert.False(Device.MayClose());
        player.Step();
        player.Clicks("QuitUnsaved");
        Assert.True(Device.HasQuit);
        // Once the player has chosen to quit unsaved, closing is allowed although the save still
        // fails, and the disk keeps 1300.
        Assert.True(Device.MayClose());
        Assert.Equal(1300, Platform.InFolder(folder).Preferences.GetInt("GOLD0"));
        obstacle.Delete();
    }

    [Fact]
    public void WhileClosingAsksTheBattleWaitsAndGoesOnFromWhereItWas()
    {
        player.Go(scenes => scenes.ToStage(StageData.Area(Area.Moon).FirstStage)).Wait(6);
        var obstacle = Directory.CreateDirectory(SaveFile + ".draft");
        SaveGold(1400);
        Assert.False(Device.MayClose());
        var clock = player.World.Clock;
        (long frame, string asked) = (clock.Frame, Battle());

        // Five seconds pass for the player while neither the frame count nor any body in the
        // battle may move.
        player.Wait(5);
        Assert.Equal((frame, asked), (clock.Frame, Battle()));

        // One frame on from where it stopped: the one after the click.
        player.Clicks("BackAndRetry");
        Assert.Equal(frame + 1, clock.Frame);
        player.Wait(1);
        Assert.NotEqual(asked, Battle());
        obstacle.Delete();

        // The time, the way flown, and where every ship and shot is and how it moves.
        string Battle() =>
            $"{player.World.Clock.Time} {player.World.Get<StageCotrolScript>().distance} "
            + string.Join(' ', player.World.FindAll<Body>().Select(body => $"{body.Owner.Position}{body.Velocity}"));
    }

    [Fact]
    public void ClosingSavesWhatAnEarlierSaveCouldNot()
    {
        var obstacle = Directory.CreateDirectory(SaveFile + ".draft");
        SaveGold(1400);
        // With the obstacle gone, nothing saves until MayClose does, so the 1400 on disk comes
        // from that call.
        obstacle.Delete();

        Assert.True(Device.MayClose());
        Assert.Equal(1400, Platform.InFolder(folder).Preferences.GetInt("GOLD0"));
    }

    /// <summary>
    /// Listing IDisposable again on the class makes the interface call land here, so the base has
    /// to be called by hand. The recursive delete also clears obstacles that a test left behind.
    /// </summary>
    void IDisposable.Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void SaveGold(int gold)
    {
        player.DOS.gold = gold;
        player.DOS.Save();
        player.Step();
    }
}
