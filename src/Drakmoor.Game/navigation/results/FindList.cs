namespace Drakmoor.Game;

/// <summary>The finds of a run, a row for each.</summary>
public sealed class FindList : ScrollList
{
    public void Show(IEnumerable<Find> finds)
    {
        foreach (var find in finds)
            AddRow<FindRow>(find.Id, height: 48).Show(find);
    }

    private sealed class FindRow : ListRow
    {
        private static readonly Dictionary<int, string> LabelNames = new()
        {
            [ItemKind.MainWeapon] = "MainName",
            [ItemKind.SubWeapon] = "SubName",
            [ItemKind.BarrageWeapon] = "BarrageName",
            [ItemKind.Generator] = "GeneratorName",
            [ItemKind.Design] = "ShipName",
        };

        private Label line = null!;

        public void Show(Find find)
        {
            var (name, picture) = Describe(find);
            string tag = find.Level is { } level ? Fragment.EqualsSign + Fragment.Level + level : NameData.NEWGET;
            line.Owner.Name = LabelNames[find.Kind];
            line.Text = name + Fragment.LevelsGained + find.Levels + tag + Fragment.Space;
            line.Color = find.Level == null ? Theme.Amber : Theme.Text;
            Owner.Child("Kind").Get<Image>().Picture = Pictures.Items[find.Kind];
            SetPicture(picture);
        }

        protected internal override void Lay(Rect row)
        {
            var inside = row.Inset(8, 4);
            Owner.AddImage("Kind", inside.TakeLeft(32));
            line = Owner.AddLabel("Text", inside.SkipLeft(40).SkipRight(64), Styles.Body.Sized(16));
            Owner.AddImage("Image1", inside.TakeRight(56).Inset(0, 2));
        }

        private static (string? Name, Picture? Picture) Describe(Find find) =>
            find.Kind switch
            {
                ItemKind.Generator => (GeneratorData.FindGenerator(find.Id)?.Name, Pictures.Effect("generator")),
                ItemKind.Design when PlayerData.FindShip(find.Id) is { } ship => (
                    ship.Name,
                    Pictures.Ships[ship.Picture]
                ),
                _ when WeaponData.FindWeapon(find.Kind, find.Id) is { } weapon => (
                    weapon.Name,
                    Pictures.Shots[weapon.Picture]
                ),
                _ => default,
            };
    }
}
