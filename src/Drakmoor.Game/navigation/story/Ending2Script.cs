/*
 * Fills the "Ending2" scene, which EndingScenes lays out, with the title, text and picture of a
 * fate, and starts the story music. All of it happens in Start, which finds the labels and the
 * image by the names given to them there.
 */
namespace Drakmoor.Game;

/// <summary>The bright or the dark ending, just chosen or seen again from the map.</summary>
public sealed class Ending2Script : ScreenComponent
{
    private const int BrightTitle = 4;
    private const int DarkTitle = 5;
    private const int BrightStory = 3;
    private const int DarkStory = 4;

    protected override void Start()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Story);
        // An ending_id that names neither fate falls back on the choice kept in map4_fate_choice.
        int fate = DOS.ending_id switch
        {
            Ending.BrightFate => Fate.Bright,
            Ending.DarkFate => Fate.Dark,
            _ => DOS.map4_fate_choice,
        };
        Label("ProlTitle").Text = NameData.END_TITLE[fate == Fate.Bright ? BrightTitle : DarkTitle];
        Label("CommentLine/Comment").Text = NameData.ENDING_COMMENT[fate == Fate.Bright ? BrightStory : DarkStory][0];
        Image("Ending2Image").Picture = Picture.Named(fate == Fate.Dark ? "endings/dark" : "endings/bright");
    }
}
