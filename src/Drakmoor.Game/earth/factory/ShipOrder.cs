namespace Drakmoor.Game;

/// <summary>The factory's next step with a design: building it or, once built, raising its level by one.</summary>
public sealed class ShipOrder(DataObjectScript dos, ShipRow ship)
{
    public int Level => dos.dev_ship_list.GetValueOrDefault(ship.Id);

    public bool IsBuilt => dos.ship_list.ContainsKey(ship.Id);

    /// <summary>In percent: one for every two points that the ship has earned in battle.</summary>
    public int Discount => dos.ship_list.GetValueOrDefault(ship.Id) / 2;

    public int Gold =>
        IsBuilt
            ? UpgradeCost((long)ship.DevelopmentGold * Level / 4, Discount, dos.gold_max)
            : FunctionScript.checkGold(ship.DevelopmentGold, Level, ship.DevelopmentLevel);

    public int Resource =>
        IsBuilt ? UpgradeCost((long)ship.UpgradeFactor * Level * Level / 10, Discount, dos.resource_max) : 0;

    public FactoryOffer Offer =>
        ship.Id == ShipId.PrototypeBattleship || Level >= dos.weapon_level_max ? FactoryOffer.MaxLevel
        : Level < 1 ? FactoryOffer.NoDesign
        : dos.gold < Gold ? FactoryOffer.ShortOfGold
        : dos.resource < Resource ? FactoryOffer.ShortOfResource
        : IsBuilt ? FactoryOffer.Enhance
        : FactoryOffer.Develop;

    /// <summary>Single precision rounds the cap up past itself, where nobody could pay it: hence the second limit.</summary>
    public static int UpgradeCost(long fullCost, int discount, int cap)
    {
        long capped = Math.Min((long)(float)fullCost, cap);
        float factor = (100 - discount) / 100f;
        return Math.Min((int)MathF.Ceiling(factor * capped), cap);
    }

    /// <returns>Whether it could be done.</returns>
    public bool Place()
    {
        if (Offer is not (FactoryOffer.Develop or FactoryOffer.Enhance))
            return false;
        dos.gold -= Gold;
        dos.resource -= Resource;
        if (IsBuilt)
            Upgrade();
        else
            Build();
        return true;
    }

    private void Build()
    {
        dos.ship_list[ship.Id] = 1;
        dos.subship_list[ship.Id] = dos.subship_list.GetValueOrDefault(ship.Id) + 1;
        dos.consortship_list.TryAdd(ship.Id, 0);
    }

    private void Upgrade()
    {
        dos.dev_ship_list[ship.Id]++;
        dos.ship_list[ship.Id] = 0;
    }
}
