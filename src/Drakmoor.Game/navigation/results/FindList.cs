/*
 * Lists what a run brought home, one row per find, in the order given. Show adds a FindRow for
 * each; the row's Lay creates the pictures and the label, and its own Show then fills them, so Lay
 * has to run first.
 */
namespace Drakmoor.Game;

/// <summary>The finds of a run, a row for each.</summary>
public sealed class FindList : ScrollList
{
    public void Show(IEnumerable<Find> finds)
    {
        foreach (var find in finds)
            AddRow<FindRow>(find.Id, height: 60).Show(find);
    }

    private sealed class FindRow : ListRow
    {
        /// <summary>
        /// Renames each row's label by the kind of find. A kind without an entry here makes Show
        /// throw, so a new kind needs one.
        /// </summary>
        private static readonly Dictionary<int, string> LabelNames = new()
        {
            [ItemKind.MainWeapon] = "MainName",
            [ItemKind.SubWeapon] = "SubName",
            [ItemKind.BarrageWeapon] = "BarrageName",
            [ItemKind.Generator] = "GeneratorName",
            [ItemKind.Design] = "ShipName",
        };

        private static readonly TextStyle Line = Styles.Fact with { Lead = Lead.FirstLine, LeadColor = Theme.Text };

        private Label line = null!;

        public void Show(Find find)
        {
            var (name, picture) = Describe(find);
            // Null marks a first find, which gets the "new" tag and amber. Otherwise the tag gives
            // the level reached: level 4 raised by 3 shows 3 gained and level 7.
            string tag = find.Level is { } level ? Fragment.EqualsSign + Fragment.Level + level : NameData.NEWGET;
            line.Owner.Name = LabelNames[find.Kind];
            line.Text = $"{name}\n{Fragment.LevelsGained}{find.Levels}{tag}";
            line.Color = find.Level == null ? Theme.Amber : Theme.Green;
            Owner.Child("Kind").Get<Image>().Picture = Pictures.Items[find.Kind];
            SetPicture(picture);
        }

        protected internal override void Lay(Rect row)
        {
            var inside = row.Inset(8, 3);
            Owner.AddImage("Kind", inside.TakeLeft(32));
            line = Owner.AddLabel("Text", inside.SkipLeft(40).SkipRight(64), Line);
            Owner.AddImage("Image1", inside.TakeRight(56).Inset(0, 4));
        }

        /// <summary>
        /// A design whose ship is unknown fails its guard and falls through to the weapon lookup.
        /// If that finds nothing either, name and picture are both null.
        /// </summary>
        private static (string? Name, Picture? Picture) Describe(Find find) =>
            find.Kind switch
            {
                ItemKind.Generator => (GeneratorData.FindGenerator(find.Id)?.Name, Pictures.Generator),
                ItemKind.Design when PlayerData.FindShip(find.Id) is { } ship => (ship.Name, ship.Portrait()),
                _ when WeaponData.FindWeapon(find.Kind, find.Id) is { } weapon => (weapon.Name, weapon.Icon()),
                _ => default,
            };
    }
}
