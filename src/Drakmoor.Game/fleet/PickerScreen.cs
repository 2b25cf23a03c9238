namespace Drakmoor.Game;

/// <summary>
/// A screen that shows one owned thing at a time, to be picked by stepping or from the list in "infoPanel". What is
/// shown is what is chosen: there is nothing to confirm.
/// </summary>
public abstract class PickerScreen : ScreenComponent
{
    private bool nextSwitchesTypesOff;

    /// <summary>The id on show: a field of the game state.</summary>
    protected abstract ref int Picked { get; }

    protected abstract OrderedDictionary<int, int> Owned { get; }

    /// <summary>The ids that stepping visits.</summary>
    protected virtual IEnumerable<int> Offered => Owned.Keys;

    /// <summary>"2/7": the place among all that is owned, whatever the filter. "None" is 0, and not counted.</summary>
    protected string Counter
    {
        get
        {
            int picked = Picked;
            int[] ids = [.. Owned.Keys.Where(id => id >= 0).Order()];
            int place = picked < 0 ? 0 : ids.TakeWhile(id => id != picked).Count() + 1;
            return place + NameData.SRASH + ids.Length;
        }
    }

    /// <summary>Redraws the screen from the game state.</summary>
    public abstract void dataRewrite();

    public void closePanel() => At("infoPanel").Active = false;

    /// <summary>Takes the choice of a row of the list.</summary>
    internal void Choose(int id)
    {
        Picked = id;
        dataRewrite();
        closePanel();
    }

    protected override void Start() => dataRewrite();

    /// <summary>Moves through the ids in ascending order, forward (1) or back (-1), and round at both ends.</summary>
    protected virtual void Step(int direction)
    {
        List<int> ids = [.. Offered.Order()];
        int place = ids.IndexOf(Picked);
        if (place >= 0)
            Picked = ids[(place + direction + ids.Count) % ids.Count];
        dataRewrite();
    }

    /// <summary>All on at the first call, all off at the second, and so on.</summary>
    protected void SwitchAllTypes(List<int> filter)
    {
        for (int type = 0; type < filter.Count; type++)
            filter[type] = nextSwitchesTypesOff ? TypeSwitch.Off : TypeSwitch.On;
        nextSwitchesTypesOff = !nextSwitchesTypesOff;
    }
}
