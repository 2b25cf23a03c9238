namespace Drakmoor.Game;

// The season, the weather, the people in the square and the fireworks.
public sealed partial class EarthScript
{
    private const int VisitsPerWeather = 5;
    private const float FallSpeed = 56;
    private const int RocketPrice = 1;
    private const int NewcomerPercent = 20;
    private const int fireworks_num_mux = 4;

    private readonly RandomTimer weatherTimer = new(0.1f, 1);
    private readonly RandomTimer festivalTimer = new(2, 6);

    /// <summary>The decoration that falls during this visit; -1 in fair weather.</summary>
    private int back_item_id = -1;

    /// <summary>The player's own rockets in flight.</summary>
    private int fireworks_num;

    private bool isFestival;

    private static float AnywhereAcross => Rng.Range(0, Rect.Screen.Width);

    /// <summary>Decides the picture, the weather and the festival for this visit.</summary>
    public void setEarthBg()
    {
        var season = Season.Of(DOS.game_month);
        if (Rng.Range(0, VisitsPerWeather) == 0)
        {
            back_item_id = season.Weather;
            Remark(season.Remark);
        }
        isFestival = FunctionScript.getHoliday(DOS) >= 0;
        bool isPreview = DOS.isDEBUG && DOS.game_date == 1 && DOS.earth_level >= 1;
        int view = isFestival || isPreview ? Season.FestivalView : season.View;
        Image("EathBack").Picture = Pictures.City(view);
        Image("Foreground").Picture = Pictures.CityForeground(view);
    }

    /// <summary>Buys a rocket, which may draw someone in from the moor.</summary>
    public void fireWorksButton()
    {
        if (DOS.gold < RocketPrice || fireworks_num >= fireworks_num_mux)
            return;
        fireworks_num++;
        DOS.gold -= RocketPrice;
        bool drawsNewcomer = Rng.Range(0, 100) < NewcomerPercent;
        if (drawsNewcomer)
            DOS.population++;
        Remark(drawsNewcomer ? EarthRemark.Newcomer : EarthRemark.Firework);
        DOS.Save();
        ShowPopulationAndGold();
        outFireWorks(Decoration.Rocket);
    }

    public void fireWorksMinus() => fireworks_num--;

    public void outBackItem(int backitem_no) =>
        EarthItemScript.Create(At("Sky"), new(AnywhereAcross, Rect.Screen.Top)).BackStart(backitem_no, FallSpeed);

    public void outFireWorks(int fireworks_no) =>
        EarthItemScript.Create(At("Sky"), new(AnywhereAcross, 0)).FireStart(fireworks_no, Rng.Range(100f, 250f));

    public void outHumans(int human_level) =>
        HumansScript
            .Create(At("Walkers"), new(AnywhereAcross, Rng.Range(0, HumansScript.Square.Height)))
            .humanStart(human_level);

    /// <summary>Each digit of the population sends out that many walkers, larger ones the further right it stands.</summary>
    private void SendOutWalkers()
    {
        foreach (var (place, digit) in $"{DOS.population}".Index())
        {
            for (int walker = 0; walker < digit - '0'; walker++)
                outHumans(place);
        }
    }

    private void Celebrate()
    {
        if (festivalTimer.IsDue(DeltaTime))
            outFireWorks(Decoration.FestivalRocket);
        Remark(EarthRemark.Festival);
    }

    /// <summary>Is due at once, and from then on after a random number of seconds each time.</summary>
    private sealed class RandomTimer(float shortest, float longest)
    {
        private float remaining;

        public bool IsDue(float elapsed)
        {
            remaining -= elapsed;
            if (remaining > 0)
                return false;
            remaining = Rng.Range(shortest, longest);
            return true;
        }
    }
}
