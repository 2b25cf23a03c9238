namespace Drakmoor.Game.Tests;

public class ItemBoxTests : StageTest
{
    [Theory]
    [InlineData(0.1f, 0.09f, true, false)]
    [InlineData(-0.1f, -0.1f, true, true)]
    [InlineData(0.0999f, 0.1f, false, true)]
    [InlineData(-0.0999f, 0, false, false)]
    public void ABoxIsLevelWithTheFlagshipOnAnAxisWithinATenthAndNoFurther(
        float across,
        float up,
        bool movesAcross,
        bool movesUp
    )
    {
        Launch(Area.Moon);
        // In single precision a tenth is a little more than a tenth, so a box that far away is not yet level.
        var box = BattleTemplates.ItemBox.Create(new Vector2(across, up)).Get<ItemBoxScript>();

        box.MoveSetOne(Vector2.Zero, speed: 1);

        Assert.Equal((movesAcross, movesUp), (box.Position.X != across, box.Position.Y != up));
        Assert.True(Math.Abs(box.Position.X) <= Math.Abs(across) && Math.Abs(box.Position.Y) <= Math.Abs(up));
    }
}
