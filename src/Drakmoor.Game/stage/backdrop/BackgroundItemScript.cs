namespace Drakmoor.Game;

/// <summary>A rock, wreck or structure behind the battle. It is pushed once, and drifts until it is out of sight.</summary>
public sealed class BackgroundItemScript : Component, IUpdatable
{
    private const float ForcePerPush = 20;

    public static readonly Template Template = new(
        "BackItem",
        item =>
        {
            item.Add(new Sprite { Order = Scenery.ItemOrder });
            item.Add(new Body { ForceResponse = 0.06f });
            item.Add<BackgroundItemScript>();
        }
    );

    private BackItemRow back_data = null!;

    public void BackStart(int back_no)
    {
        back_data = StageData.BackItem(back_no);
        Owner.Get<Sprite>().Picture = Pictures.BackItems[back_data.Picture];
        Owner.LocalScale = new Vector2(
            back_data.HasRandomScale ? Rng.Range(back_data.MinScale, back_data.MaxScale) : back_data.MaxScale
        );
        MoveScroll(back_data.TurnRange);
    }

    public void MoveScroll(int rote)
    {
        Owner.Get<Body>().AddForce(new Vector2(-back_data.LeftPush, back_data.UpPush) * ForcePerPush);
        Owner.Rotation = Rng.Range(0, rote);
    }

    /// <summary>
    /// Every item drifts left, so the left edge alone ends it: one that rises from the ground is out of sight above
    /// the field a few seconds before it gets there.
    /// </summary>
    public void UpdateMe()
    {
        if (Position.X <= StageData.startPosition)
            Owner.Destroy();
    }
}
