namespace Drakmoor.Game;

/// <summary>
/// Greets a returning captain, or asks a new one for a name and an aim and hands over the starting kit. It saves
/// nothing: the Earth hub does, when it opens.
/// </summary>
public sealed class PrologueScript : ScreenComponent
{
    // The rows of the prologue's dialogue.
    private const int AskName = 0;
    private const int Greetings = 1;
    private const int NameMissing = 2;
    private const int Briefing = 3;
    private const int Salutation = 4;
    private const int AskAim = 5;
    private const int BriefingWithoutGift = 6;
    private const int CharacterRefused = 7;

    private Step NameCheck;

    private enum Step
    {
        Naming,
        Choosing,

        /// <summary>The briefing, or a returning captain's greeting: all that is left is to go.</summary>
        Parting,
    }

    private TextField NameField => At("InputName").Get<TextField>();

    private Label Comment => Label("CommentLine/Comment");

    public void nextDisp()
    {
        if (NameCheck == Step.Parting)
            Scenes.ToMain();
        else if (NameCheck == Step.Naming)
            AcceptName();
    }

    /// <summary>
    /// The chosen answer stays on show, in the middle of the column, and clicking it again must not hand over a second
    /// kit. What the answer earns is told only now, by the briefing.
    /// </summary>
    public void nextDisp2(int choice)
    {
        if (NameCheck != Step.Choosing)
            return;
        var type = CaptainType.All[choice];
        DOS.first_choice = choice;
        type.GrantKit(DOS);
        Enter(Step.Parting);
        setComment(type.WantsNothing ? BriefingWithoutGift : Briefing);

        var chosen = Button(ChoiceButton(choice)).Restyle(Theme.Lit);
        chosen.Shown = true;
        chosen.Bounds = Button(ChoiceButton(CaptainType.All.Count / 2)).Bounds;
    }

    public void setName() => DOS.user_name = NameField.Text;

    /// <summary>The name entry turned a character away: one that would break up a row of the server, shows as nothing, or that no face draws.</summary>
    public void RefuseCharacter() => setComment(CharacterRefused);

    public void setComment(int comment_id) => dispComment(comment_id, 0);

    public void dispComment(int comment_id, int comment_num) =>
        Comment.Text = NameData.PROLOGUE_COMMENT[comment_id][comment_num];

    public void dispComment2(int comment_id, int comment_num) =>
        Comment.Text =
            NameData.PROLOGUE_COMMENT[Salutation][0]
            + CaptainName.Shown(DOS.user_name)
            + NameData.PROLOGUE_COMMENT[comment_id][comment_num];

    public void NextComment() => dispComment2(Greetings, Rng.Range(0, NameData.PROLOGUE_COMMENT[Greetings].Length));

    internal static string ChoiceButton(int choice) => $"S{choice + 1}Button";

    protected override void Start()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Story);
        Label("ProlTitle").Text = NameData.PRO_TITLE[0];
        for (int choice = 0; choice < CaptainType.All.Count; choice++)
            Caption(ChoiceButton(choice)).Text = NameData.PRO_TITLE[choice + 1];
        if (DOS.user_name == "")
        {
            Enter(Step.Naming);
            AskForName(AskName);
        }
        else
        {
            Enter(Step.Parting);
            NextComment();
        }
    }

    private void AskForName(int comment_id)
    {
        setComment(comment_id);
        NameField.Focus();
    }

    /// <summary>
    /// Only an empty name is asked for again; what the entry holds is taken as it stands. The entry itself keeps to
    /// the server's length and lets in no character that shows as nothing, and an upload turns away the rest.
    /// </summary>
    private void AcceptName()
    {
        DOS.isFirst = true;
        if (NameField.Text == "")
        {
            AskForName(NameMissing);
            return;
        }
        DOS.user_name = NameField.Text;
        Enter(Step.Choosing);
        setComment(AskAim);
    }

    private void Enter(Step step)
    {
        NameCheck = step;
        At("NamePanel").Active = NameField.Shown = step == Step.Naming;
        At("ChoicePanel").Active = step == Step.Choosing;
        for (int choice = 0; choice < CaptainType.All.Count; choice++)
            At(ChoiceButton(choice)).Active = step == Step.Choosing;
        var next = Button("CommentLine/NextComment").Restyle(step == Step.Parting ? Theme.Primary : Theme.Button);
        next.Interactable = step != Step.Choosing;
    }
}
