namespace Drakmoor.Game;

// The calendar, the daily economy and the cost of raising the Earth.
public static partial class FunctionScript
{
    public const int DaysPerMonth = 30;
    public const int MonthsPerYear = 12;

    private const float HolidayBonus = 1.01f;
    private const float CostCutPerEarthLevel = 0.2f;

    /// <summary>By grade: what a cleared run multiplies each day's gains by.</summary>
    private static readonly float[] ClearIncomeFactors = [1f, 1.5f, 2f, 3f, 5f, 10f];

    /// <summary>Each is celebrated from the given Earth level on.</summary>
    private static readonly (int Month, int Day, int EarthLevel)[] Holidays =
    [
        (1, 1, 1),
        (4, 1, 15),
        (8, 1, 20),
        (12, 1, 25),
        (12, 30, 1),
    ];

    /// <summary>Lets days pass, each with its growth and pay. Ending on a holiday adds 1 % to population and gold.</summary>
    /// <returns>The population and the gold gained, before any cap and without the holiday bonus.</returns>
    public static int[] DateAdd(int days, DataObjectScript dos)
    {
        int totalGrowth = 0;
        int totalPay = 0;
        for (int day = 0; day < days; day++)
        {
            NextDay(dos);
            int publicity = dos.status_list.GetValueOrDefault(Job.Population);
            int growth = WithClearBonus(dos, Rng.Range(0, dos.earth_level) + publicity);
            int pay = WithClearBonus(dos, JobClassData.Rank(dos.class_id).DailyPay + dos.earth_level);
            dos.population += growth;
            dos.gold += pay;
            totalGrowth += growth;
            totalPay += pay;
            dos.ClampEconomyBounds();
        }
        if (getHoliday(dos) >= 0)
        {
            dos.population = Ceiling(dos.population * HolidayBonus);
            dos.gold = Ceiling(dos.gold * HolidayBonus);
        }
        dos.ClampEconomyBounds();
        return [totalGrowth, totalPay];
    }

    public static void DateAddOnly(int days, DataObjectScript dos)
    {
        for (int day = 0; day < days; day++)
            NextDay(dos);
    }

    /// <returns>1 on a holiday, otherwise -1.</returns>
    public static int getHoliday(DataObjectScript dos) =>
        Holidays.Any(day =>
            day.Month == dos.game_month && day.Day == dos.game_date && dos.earth_level >= day.EarthLevel
        )
            ? 1
            : -1;

    /// <returns>The date's digits in a row, or -1 when it is no date or has too many.</returns>
    public static int getIntYYYYMMDD(int year, int month, int date) =>
        year >= 0 && month >= 1 && date >= 1 && int.TryParse($"{year}{month:00}{date:00}", out int digits)
            ? digits
            : -1;

    /// <summary>The population it takes to rise from this Earth level to the next.</summary>
    public static int getEarhLevelPop(int earth_level) => 15 * earth_level * earth_level + 15;

    /// <summary>The gold it takes to rise from this Earth level to the next.</summary>
    public static int getEarhLevelGold(int earth_level) => 25 * earth_level * earth_level + 25;

    /// <summary>The Earth's discount on escorts, in percent.</summary>
    public static float getEarthLevelReduceCost(int eath_level) => eath_level * CostCutPerEarthLevel;

    private static void NextDay(DataObjectScript dos)
    {
        if (++dos.game_date > DaysPerMonth)
        {
            dos.game_date = 1;
            dos.game_month++;
        }
        if (dos.game_month > MonthsPerYear)
        {
            dos.game_month = 1;
            dos.game_year++;
        }
    }

    private static int WithClearBonus(DataObjectScript dos, int gain) =>
        dos.stage_clear ? Ceiling(ByGrade(ClearIncomeFactors, dos.enemy_level) * gain) : gain;
}
