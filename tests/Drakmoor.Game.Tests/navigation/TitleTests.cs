/*
 * Checks the title screen: its language buttons, its three save slots, and the explosions, shots
 * and ships that animate it. A test starts a Player, sometimes on a Platform it prepared or from a
 * sample save, then reads the widgets or steps the world. The language lives in two places: the
 * platform's preferences, which outlast a player, and the text tables that NameDataSet switches,
 * which are shared between players. Tests change one of them to see what the title does with the
 * other.
 */
namespace Drakmoor.Game.Tests;

public class TitleTests : LanguageTest
{
    [Fact]
    public void AFirstLaunchIsInJapaneseAndTheChosenLanguageLasts()
    {
        var platform = new Platform();
        var player = new Player(platform);
        Assert.Equal(["日本語[SET]", "ENGLISH", "中文簡体"], Texts(player, "JapButton", "EngButton", "ChnButton"));
        Assert.Equal(["ドラクムーア物語R.P.G.", "Ver1.2.8", ""], Texts(player, "Title", "Ver", "International"));
        Assert.Equal(30, player.World.Clock.FrameRate);

        player.Clicks("EngButton");
        AssertEnglish(player);
        // Switching the shared tables back to Japanese makes sure the English seen next was set
        // again by the title. The second time a new player on the same platform must do it, with
        // only the stored preference to go by.
        NameDataSet.setJap();
        AssertEnglish(player.Go(scenes => scenes.ToTitle()));
        NameDataSet.setJap();
        AssertEnglish(new Player(platform));

        static void AssertEnglish(Player player) =>
            Assert.Equal(
                ["Drakmoor Story R.P.G.", "日本語", "ENGLISH[SET]", "START SAVE3"],
                Texts(player, "Title", "JapButton", "EngButton", "Start3Button")
            );
    }

    /// <summary>Only the three buttons write the language, so another value was written by something else.</summary>
    [Fact]
    public void ALanguageThatIsNoneOfTheThreeSwitchesNothingMarksNothingAndIsKept()
    {
        var platform = new Platform();
        platform.Preferences.SetInt("LANGUAGE0", 7);
        // The tables keep the language last set, so they are put into English first. The strings
        // noted here must then be unchanged after a player starts with language 7.
        NameDataSet.setEng();
        string[] english = [NameData.TITLE, NameData.TITLE2, EnemyData.Enemy(4).Name];

        var player = new Player(platform);

        Assert.Equal<string[]>(english, [NameData.TITLE, NameData.TITLE2, EnemyData.Enemy(4).Name]);
        Assert.Equal(
            [english[0], "日本語", "ENGLISH", "中文簡体", "START SAVE1"],
            Texts(player, "Title", "JapButton", "EngButton", "ChnButton", "Start1Button")
        );
        Assert.Equal((7, 7), (player.DOS.LANGUAGE, platform.Preferences.GetInt("LANGUAGE0")));
        player.Clicks("Start1Button").Expect("Prologue");
    }

    [Fact]
    public void EachSlotNamesItsCaptainAndOpensItsOwnSave()
    {
        // Slots are numbered from 0 in user_number, so 2 is the slot of Start3Button. Changing the
        // number before saving writes a second save and leaves Ash in the first slot.
        var player = Player.With(SaveKind.New);
        (player.DOS.user_number, player.DOS.user_name, player.DOS.gold) = (2, "Wren", 777);
        player.DOS.Save();
        player.Go(scenes => scenes.ToTitle());

        Assert.Equal(
            ["Ash", "New game", "Wren"],
            Texts(player, "Start1Button/Captain", "Start2Button/Captain", "Start3Button/Captain")
        );
        player.Clicks("Start3Button").Expect("Prologue");
        Assert.Equal((2, 777), (player.DOS.user_number, player.DOS.gold));
    }

    /// <summary>
    /// A card has no room for the longest names that the server takes: each is cut with an ellipsis at the size of the
    /// card's "New game", on one line inside the card, and not shrunk to fit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ASlotShowsALongNameCutAtTheSizeOfItsLine(int language)
    {
        string[] names =
        [
            new('漢', Protocol.LongestName),
            new('Ｗ', Protocol.LongestName),
            new('W', Protocol.LongestName),
        ];
        var player = Player.With(SaveKind.New, language);
        foreach (var (slot, name) in names.Index())
        {
            (player.DOS.user_number, player.DOS.user_name) = (slot, name);
            player.DOS.Save();
        }
        player.Go(scenes => scenes.ToTitle());

        foreach (var (slot, name) in names.Index())
        {
            var card = player.Widget($"Start{slot + 1}Button");
            var captain = (Label)player.Widget($"Start{slot + 1}Button/Captain");
            var layout = captain.Layout;
            Assert.True(
                (layout.FontSize, layout.Squeeze, layout.Lines.Count) == (captain.Style.Size, 1, 1),
                $"\"{captain.Text}\" in {layout.Lines.Count} lines at {layout.FontSize} of {captain.Style.Size}"
            );
            Assert.Equal(Styles.Caption.Size, captain.Style.Size);
            Assert.EndsWith("…", captain.Text);
            Assert.StartsWith(captain.Text[..^1], name);
            // The ellipsis counts toward the length, so at least 7 characters of the name must
            // survive, and the upper bound proves that at least one was dropped.
            Assert.InRange(captain.Text.Length, 8, Protocol.LongestName);
            var line = captain.BoundsOfLine(0);
            var inside = card.Bounds.Inset(8);
            Assert.True(
                line.Left >= inside.Left && line.Right <= inside.Right && line.Height == layout.FontSize,
                $"{line} outside {inside}"
            );
        }
    }

    [Fact]
    public void ShotsFollowTheFirstExplosionAndFlyTowardTheMiddle()
    {
        var player = new Player();
        var world = player.World;
        // The wait ends at whichever comes first, so a shot that appeared before any explosion
        // would fail the next check.
        Assert.True(player.WaitUntil(() => world.Find<Explosion>() != null || world.Find<Shot1>() != null, 2.1f));
        Assert.NotNull(world.Find<Explosion>());

        HashSet<(bool StartsRight, int Direction)> seen = [];
        // A shot's lifeTime runs down from the weapon's LifeTime. Looking only at its first 0.05
        // seconds catches it while its position still tells the side it started from.
        float justFired = WeaponData.Weapon(WeaponKind.Main, WeaponId.PortableLaser).LifeTime - 0.05f;
        for (int frame = 0; frame < 900; frame++)
        {
            player.Step();
            foreach (var shot in world.FindAll<Shot1>().Where(shot => shot.lifeTime > justFired))
                seen.Add((shot.Position.X > 0, Math.Sign(shot.Owner.Get<Body>().Velocity.X)));
        }
        // A shot flying away from the middle would add a third pair to the set. Sorting puts false
        // before true, so the comparison does not rest on the order of a set.
        Assert.Equal([(false, 1), (true, -1)], seen.Order());
    }

    /// <summary>
    /// A rightward ship starts at scale 22, and after one second is still left of the middle, at
    /// about -7, shrunk to about 7.4. A leftward one mirrors both signs. By 1.6 seconds the ship is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(TitleObjectScript.Rightward, 1)]
    [InlineData(TitleObjectScript.Leftward, -1)]
    public void AShipSweepsInFromTheEdgeAndIsGoneInASecondAndAHalf(int mode, int direction)
    {
        var player = new Player();
        player.World.Get<TitleScript>().CreateTitleObject(mode);
        // The last object in the list is taken as the one just created, in case the title has
        // launched ships of its own.
        var ship = player.World.FindAll<TitleObjectScript>()[^1].Owner;
        Assert.Equal(22 * direction, ship.LocalScale.X);

        player.Wait(1);
        Assert.Equal(-7 * direction, ship.Position.X, tolerance: 0.5f);
        Assert.Equal(7.4f * direction, ship.LocalScale.X, tolerance: 0.1f);
        player.Wait(0.6f);
        Assert.False(ship.IsAlive());
    }

    /// <summary>
    /// Takes the player as an argument because one test may start several.
    /// </summary>
    private static string[] Texts(Player player, params string[] paths) => [.. paths.Select(player.TextOf)];
}
