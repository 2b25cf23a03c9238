/*
 * Plays the game without a window by random taps, and throws at the first exception or at a scene
 * that holds it too long. Run splits the taps into games; Play launches each with one of three
 * kinds of save and notes the scene after every tap. The monkey's choices come from one seeded
 * generator, so a draw added or moved changes the rest of the run for the same seed. The trail of
 * recent taps goes into the message of a failure.
 */
namespace Drakmoor.Pilot;

/// <summary>Taps at random through one game after another, to find exceptions and screens with no way out.</summary>
public sealed class Monkey(int seed)
{
    /// <summary>
    /// Must exceed Patience for a dead end to be found. The count is 0 at the tap that enters a
    /// scene, so to reach 2000 within 2500 taps the scene must be entered in the first 500.
    /// </summary>
    private const int TapsPerGame = 2500;

    /// <summary>This many taps without a change of scene count as a dead end.</summary>
    private const int Patience = 2000;

    private static readonly string[] Typings = ["Ash", "艦長", " ", "a,b<BR>EOF", "-1", new('W', 300)];

    private readonly Random random = new(seed);
    private readonly HashSet<string> scenesSeen = [];
    private readonly Queue<string> trail = new();

    public string Run(int taps)
    {
        int games = 0;
        for (int left = taps; left > 0; left -= TapsPerGame)
            Play(games++, Math.Min(left, TapsPerGame));
        return $"{taps} taps in {games} games saw {scenesSeen.Count} scenes: no exception, no dead end";
    }

    private void Play(int game, int taps)
    {
        var player = Launch(game);
        string scene = "";
        int tapsInScene = 0;
        try
        {
            for (int tap = 0; tap < taps; tap++)
            {
                Tap(player);
                // Compared before the next line overwrites the scene of the tap before.
                tapsInScene = player.Scene == scene ? tapsInScene + 1 : 0;
                scenesSeen.Add(scene = player.Scene);
                if (tapsInScene >= Patience)
                    throw new InvalidOperationException($"There seems to be no way out of \"{scene}\".");
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"game {game}, after {string.Join(", ", trail)}: {failure.Message}",
                failure
            );
        }
    }

    /// <summary>In turn a first launch, a late save and a damaged one.</summary>
    private Player Launch(int game)
    {
        var platform = new Platform { Web = new Offline() };
        // This player serves only to write a save to the platform, from which the returned one
        // then starts. Damage has to follow it, as it works on what was saved.
        if (game % 3 > 0)
            Player.With(SaveKind.Late, language: random.Next(Language.Codes.Count), platform: platform);
        if (game % 3 == 2)
            SampleSaves.Damage(platform.Preferences, random);
        return new Player(platform, random.Next());
    }

    private void Tap(Player player)
    {
        var point = Aim(player);
        // Noted before the tap, so that a tap that throws is the last in the trail.
        Remember($"{player.Scene}:{player.World.Ui.WidgetAt(point)?.Owner.Name}");
        switch (random.Next(20))
        {
            case 0:
                player.Drag(point, Anywhere(Rect.Screen));
                break;
            case 1:
                player.World.Input.ReportWheel(random.Next(-40, 20));
                player.Tap(point);
                break;
            default:
                player.Tap(point);
                break;
        }
        // Asked after the tap, which may have just given a field the focus.
        if (player.World.Ui.Focused != null)
            player.Type(Typings[random.Next(Typings.Length)]);
        // Now and then sit back, so that battles are fought and timers run out.
        if (random.Next(25) == 0)
            player.Wait(random.Next(1, 8));
    }

    /// <summary>Mostly at a control that can be reached, and sometimes at nothing in particular.</summary>
    private Vector2 Aim(Player player)
    {
        Widget[] controls = [.. player.World.Ui.Visible().Select(shown => shown.Widget).OfType<Control>()];
        if (controls.Length == 0 || random.Next(10) == 0)
            return Anywhere(Rect.Screen);
        random.Shuffle(controls);
        // A covered control is skipped, as WidgetAt finds what lies over it. The order is
        // shuffled, so the first one left is a random choice.
        return controls
            .Where(control => player.World.Ui.WidgetAt(control.Position) == control)
            .Select(control => control.Position)
            .FirstOrDefault(Anywhere(Rect.Screen));
    }

    private Vector2 Anywhere(Rect rect) =>
        new(rect.Left + rect.Width * random.NextSingle(), rect.Bottom + rect.Height * random.NextSingle());

    private void Remember(string tap)
    {
        trail.Enqueue(tap);
        // The oldest leaves first, so a failure lists the last eight taps in order.
        if (trail.Count > 8)
            trail.Dequeue();
    }

    private sealed class Offline : IWebClient
    {
        public Task<WebReply> Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields) =>
            Task.FromResult(WebReply.None);
    }
}
