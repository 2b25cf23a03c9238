using System.Runtime.CompilerServices;

namespace Drakmoor.Game;

public static class MasterTables
{
    private static readonly Type[] Owners =
    [
        typeof(ChipData),
        typeof(JobClassData),
        typeof(MedalData),
        typeof(EarthLevelData),
        typeof(StageData),
        typeof(GeneratorData),
        typeof(WeaponData),
        typeof(PlayerData),
        typeof(EnemyData),
        typeof(BattleRankDataScript),
        typeof(BattleData),
    ];

    /// <summary>Reads every table now, so that a bad file stops the start and not a battle hours later.</summary>
    /// <exception cref="TableException">A file is missing or malformed.</exception>
    public static void LoadAll()
    {
        try
        {
            foreach (Type owner in Owners)
                RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
        }
        catch (TypeInitializationException e) when (e.GetBaseException() is TableException fault)
        {
            throw fault;
        }
    }
}
