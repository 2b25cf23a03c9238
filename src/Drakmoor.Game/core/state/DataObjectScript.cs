namespace Drakmoor.Game;

/// <summary>
/// The game state: everything in the current save slot, and whatever one screen hands to the next. Screens change
/// its fields directly and then call <see cref="Save"/>. The title scene brings it, and it lives until the player
/// returns there. Loads and resets replace the collections, so nothing should hold on to one.
/// </summary>
public sealed partial class DataObjectScript : Component
{
    public const string Tag = "DOS";

    /// <summary>By choice of <see cref="Option.FrameRate"/>: frames a second, and seconds between physics steps.</summary>
    private static readonly (int FrameRate, float FixedStep)[] Paces = [(60, 0.03f), (30, 0.06f), (20, 0.09f)];

    public void ApplyTargetFrameRateFromSettings()
    {
        setting_list.TryAdd(Option.FrameRate, Option.DefaultOf(Option.FrameRate));
        int choice = setting_list[Option.FrameRate];
        if (choice >= 0 && choice < Paces.Length)
            (World.Clock.FrameRate, World.Clock.FixedStep) = Paces[choice];
    }

    /// <summary>Drops the state without saving, on the way back to the title.</summary>
    public void DestroyDOS() => Owner.Destroy();

    protected override void Created() => Owner.Tag = Tag;

    protected override void Start()
    {
        Owner.KeepAcrossLoads();
        Initialize();
        stage_number = 0;
        Load();
    }
}
