namespace Drakmoor.Pilot;

/// <summary>A battlefield with no stage running on it and no controls: ships come only when they are asked for.</summary>
public sealed class Skirmish : HeadlessHost
{
    /// <param name="prepare">Changes a new game's state, which has no escorts or craft, before the flagship reads it.</param>
    public Skirmish(Action<DataObjectScript>? prepare = null, int seed = 1)
        : base(seed)
    {
        BattleLayers.Install(World.Contacts.Layers);
        DOS = new SceneObject("DOS").Add<DataObjectScript>();
        new SceneObject("Sound").Add<SoundManagerScript>();
        new SceneObject("Camera").Add(new Camera { Size = 3 });
        Step();
        DOS.consortship_list.Clear();
        DOS.subship_no = ShipId.None;
        prepare?.Invoke(DOS);
        Flagship = BattleTemplates.CreateField();
        Stage = new SceneObject("Stage") { Tag = Battlefield.StageTag }.Add(
            new StageCotrolScript
            {
                Enabled = false,
                playerShip = Flagship,
                stage_number = DOS.stage_number,
            }
        );
        Step();
    }

    public DataObjectScript DOS { get; }
    public PlayerShip Flagship { get; }
    public StageCotrolScript Stage { get; }

    /// <param name="flag">Sets what the stage would before the enemy starts.</param>
    public EnemyShip AddEnemy(int id, Vector2 position, Action<EnemyShip>? flag = null)
    {
        var enemy = BattleTemplates.Enemy.Create(position).Get<EnemyShip>();
        flag?.Invoke(enemy);
        enemy.EnemyStart(id);
        Stage.enemy_num++;
        return enemy;
    }

    public PlayerSubShipScript AddConsort(int id, Vector2 position)
    {
        DOS.consortship_list[id] = DOS.consortship_list.GetValueOrDefault(id) + 1;
        FunctionScript.getShipType(DOS);
        var consort = BattleTemplates.Consort.Create(position).Get<PlayerSubShipScript>();
        consort.createShip(id);
        Stage.coship_num++;
        return consort;
    }
}
