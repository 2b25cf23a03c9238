/*
 * Checks the base, where escorts are deployed for gold and crew and withdrawn for a refund. Most
 * tests set the purse and the deployed counts in Dos, press the plus and minus buttons, and
 * compare the books afterwards. A new captain starts here with 300 gold, 10 people and a workboat
 * to deploy.
 */
namespace Drakmoor.Game.Tests;

public class EscortBaseTests : FleetTest
{
    /// <summary>A third of the workboat's 100 gold. Its crew is one.</summary>
    private const int Price = 34;

    /// <summary>
    /// Read afresh on each access, so After can follow all three figures together.
    /// </summary>
    private (int Deployed, int Gold, int Population) Books =>
        (Dos.consortship_list[ShipId.Workboat], Dos.gold, Dos.population);

    /// <summary>
    /// One workboat leaves 300 - 34 = 266 gold and 9 people. The save still shows none deployed,
    /// and a second Minus with nobody left to withdraw pays nothing.
    /// </summary>
    [Fact]
    public void DeployingCostsGoldAndCrewAndWithdrawingReturnsThemWithoutSaving()
    {
        Player.Open("SpaceBase").Clicks("PlusButton");

        Assert.Equal((1, 300 - Price, 9), Books);
        Assert.Equal(
            ["Deployment count:1", "Number of scoring people:30", "All deployments:1/1", "Population:1/9"],
            Texts("DockNo", "DockPeople", "ShipNum", "Population")
        );
        Assert.Equal(0, Saved().consortship_list[ShipId.Workboat]);
        Assert.Equal([(0, 300, 10), (0, 300, 10)], After(() => Books, "MinusButton", "MinusButton"));
    }

    /// <summary>
    /// Each case also fails the later checks, which proves the order: ship limit, then gold, then
    /// crew.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "The maximum ships number is exceeded")]
    [InlineData(0, Price - 1, 0, "Short of golds")]
    [InlineData(0, Price, 0, "Not enough crew members")]
    public void ARefusalNamesTheFirstReasonAndChangesNothing(int deployed, int gold, int population, string reason)
    {
        (Dos.consortship_list[ShipId.Workboat], Dos.gold, Dos.population) = (deployed, gold, population);
        Player.Open("SpaceBase");

        // The alert outlives opening and closing the list, and stepping to another ship clears it.
        var alerts = After(() => Player.TextOf("DockAlert"), "PlusButton", "ListButton", "CloseButton", "NextButton");

        Assert.Equal([reason, reason, reason, ""], alerts);
        Assert.Equal((deployed, gold, population), Books);
    }

    /// <summary>
    /// At this earth level the workboat costs 27. The first refund goes from 40 below the limit to
    /// 13 below, and the second would overshoot by 14, so it stops at the limit.
    /// </summary>
    [Fact]
    public void TheRefundIsTodaysPriceAndStopsAtTheMostGold()
    {
        (Dos.consortship_list[ShipId.Workboat], Dos.earth_level, Dos.gold) = (2, 100, Dos.gold_max - 40);
        Player.Open("SpaceBase");

        Assert.Equal([Dos.gold_max - 13, Dos.gold_max], After(() => Dos.gold, "MinusButton", "MinusButton"));
    }

    [Fact]
    public void TheGroupButtonGoesRoundTheSquadrons()
    {
        // A ship without an entry counts as being in the first squadron, so the first click gives
        // the second.
        Dos.consortship_group_list.Clear();
        Player.Open("SpaceBase");

        Assert.Equal(
            ["Second", "Third", "First"],
            After(() => Player.TextOf("DockGroup"), "DockGroup", "DockGroup", "DockGroup")
        );
    }

    [Fact]
    public void TheCommentNamesTheFleetBonusAndCountsItOnceAShipIsOut()
    {
        string bonus = PlayerData.Type(ShipType.SmallBoat).BonusName;
        Player.Open("SpaceBase");
        Assert.Equal(
            [$"Ship deployment skills:\n{bonus}+", "Sub:None", ""],
            Texts("Comment", "DockSub", "DockSubType")
        );

        Player.Clicks("PlusButton");
        Assert.Equal($"Ship deployment skills:\nSmall boat:1/{bonus}+1%", Player.TextOf("Comment"));
    }

    [Fact]
    public void TheListDeploysInPlaceKeepsItsScrollAndCanShowOnlyTheDeployed()
    {
        Own(Enumerable.Range(0, 40));
        MakeAdmiral();
        // Taken before anything is deployed, to be compared once everyone has been withdrawn.
        var purse = (Dos.gold, Dos.population);
        Player.Open("SpaceBase").Clicks("ListButton", "[5]/PlusButton", "[30]/PlusButton");
        var place = Player.Widget("[30]").Position;

        // Ship 30 was deployed once above, so two more and one less make 2. The row must not move
        // while this happens.
        Player.Clicks("[30]/PlusButton", "[30]/PlusButton", "[30]/MinusButton");
        Assert.Equal(place, Player.Widget("[30]").Position);
        Assert.Equal("Deployment count:2", Player.TextOf("[30]/Text5"));
        Assert.Equal(Enumerable.Range(0, 40), Rows());

        Player.Clicks("infoOpt1");
        Assert.Equal([5, 30], Rows());
        Assert.Equal("ALL", Player.TextOf("infoOpt1"));

        // Withdraws the whole fleet at full refund. The list still shows only the deployed, so it
        // becomes empty, and the selected ship stays 30.
        Player.Clicks("infoOpt2");
        Assert.Empty(Rows());
        Assert.Equal((purse, 30), ((Dos.gold, Dos.population), Dos.consortship_no));
    }
}
