namespace Drakmoor.Pilot;

/// <summary>The errands in Earth City between two sorties.</summary>
/// <param name="isHunting">Makes room for the chips that bring hidden bosses, and that skip to the last stage.</param>
internal sealed class Career(Player player, bool isHunting = false)
{
    /// <summary>The Earth gets a level that costs no more than this share of the purse, and of the people.</summary>
    private const float GoldForEarth = 0.15f;
    private const float PeopleForEarth = 0.5f;

    /// <summary>The skills that it keeps level with each other.</summary>
    private static readonly int[] Jobs =
    [
        Job.MainPower,
        Job.DamageReduction,
        Job.BarragePower,
        Job.SubPower,
        Job.BarrierRegeneration,
    ];

    /// <summary>The chips that it raises once they are found, the most wanted first, and how far.</summary>
    private static readonly (int Id, int Level)[] Chips =
    [
        (Chip.AutoAim, 1),
        (Chip.EnemyRepairDelay, 10),
        (Chip.FireResistance, 10),
        (Chip.Reload, 50),
        (Chip.Magazine, 50),
    ];

    /// <summary>The chips of a hunt, which come before all the others.</summary>
    private static readonly (int Id, int Level)[] HuntingChips = [(Chip.StageSkip, 5), (Chip.HiddenBoss, 9999)];

    private DataObjectScript DOS => player.DOS;

    public void Advance()
    {
        VisitHeadquarters();
        RaiseEarth();
        RaiseChips();
    }

    private void VisitHeadquarters()
    {
        player.FromEarth("HQ");
        while (DOS.enemy_defeat >= JobClassData.FindRank(DOS.class_id + 1)?.KillsNeeded)
            player.Clicks("UpButton");
        int job = Jobs.MinBy(DOS.SkillPoints);
        while (DOS.job_list.ContainsKey(job) && DOS.job_id != job)
            player.Clicks("NextJobButton");
    }

    private void RaiseEarth()
    {
        player.FromEarth("Nature");
        while (
            FunctionScript.getEarhLevelGold(DOS.earth_level) <= GoldForEarth * DOS.gold
            && FunctionScript.getEarhLevelPop(DOS.earth_level) <= PeopleForEarth * DOS.population
            && DOS.earth_level < DOS.earth_max
        )
            player.Clicks("UpButton");
    }

    private void RaiseChips()
    {
        player.FromEarth("Home", "AIButton");
        foreach (var (id, level) in isHunting ? [.. HuntingChips, .. Chips] : Chips)
        {
            while (DOS.ChipLevel(id) < level && (NextStep(ChipData.Chip(id)) ?? MakeRoomFor(id)) is { } button)
                player.Clicks($"[{id}]/{button}");
        }
        player.Clicks("infoPanel/CloseButton");
    }

    /// <summary>On a hunt, takes a level off the least wanted chip to give it to a chip of the hunt.</summary>
    private string? MakeRoomFor(int chip)
    {
        bool canTakeMore = DOS.chip_list.ContainsKey(chip) && DOS.ChipLevel(chip) < DOS.MaximumOf(ChipData.Chip(chip));
        if (!isHunting || !canTakeMore || HuntingChips.All(hunting => hunting.Id != chip))
            return null;
        var spare = Chips.Reverse().FirstOrDefault(wanted => DOS.ChipLevel(wanted.Id) > 0);
        if (spare == default)
            return null;
        player.Clicks($"[{spare.Id}]/MinusButton");
        return DOS.CanRaiseChip(chip) ? "PlusButton" : null;
    }

    private string? NextStep(ChipRow chip) =>
        DOS.CanRaiseChip(chip.Id) ? "PlusButton"
        : DOS.ChipLevel(chip.Id) == DOS.MaximumOf(chip) && DOS.CanRaiseMaximum(chip) ? "Button"
        : null;
}
