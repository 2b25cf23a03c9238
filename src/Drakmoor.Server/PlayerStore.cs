using System.Security.Cryptography;

namespace Drakmoor.Server;

/// <summary>By the mode that the game asks for. Each is named as the column that it goes by.</summary>
public enum Ranking
{
    Clears,
    SoloClears,
    DummyClears,
}

public sealed record Account(int Id, string Name, string PasswordHash)
{
    public bool HasPassword => PasswordHash != "";
}

/// <summary>The registered players. Every change is a single statement, so it happens wholly or not at all.</summary>
public sealed class PlayerStore : IDisposable
{
    private const int HighestId = 999_999_999;
    private const int RankingLength = 100;

    // The id is a secret, so it is not the row's key: ties would be listed in its order. The name's key is unique for
    // new names, but two that were taken before there were keys may share one (see AddNameKeys).
    private const string Table = """
        CREATE TABLE IF NOT EXISTS Players (
            Id INTEGER NOT NULL UNIQUE,
            Name TEXT NOT NULL UNIQUE,
            PasswordHash TEXT NOT NULL,
            Clears INTEGER NOT NULL,
            SoloClears INTEGER NOT NULL,
            DummyClears INTEGER NOT NULL,
            Power INTEGER NOT NULL,
            Medals INTEGER NOT NULL,
            IsLoadable INTEGER NOT NULL DEFAULT FALSE,
            Card TEXT NOT NULL,
            Snapshot TEXT NOT NULL,
            NameKey TEXT NOT NULL DEFAULT ''
        )
        """;

    private const string Indexes = """
        CREATE INDEX IF NOT EXISTS ByClears ON Players (Clears DESC, Power DESC, Medals DESC);
        CREATE INDEX IF NOT EXISTS BySoloClears ON Players (SoloClears DESC, Power DESC, Medals DESC);
        CREATE INDEX IF NOT EXISTS ByDummyClears ON Players (DummyClears DESC, Power DESC, Medals DESC);
        CREATE INDEX IF NOT EXISTS ByNameKey ON Players (NameKey);
        """;

    /// <summary>No other player's name has the key.</summary>
    private const string KeyIsFree = """
        NOT EXISTS (SELECT 1 FROM Players AS Other WHERE Other.NameKey = $10 AND Other.Id <> $11)
        """;

    private const string UploadColumns =
        "Name, PasswordHash, Clears, SoloClears, DummyClears, Power, Medals, Card, Snapshot";
    private const string UploadValues = "$1, $2, $3, $4, $5, $6, $7, $8, $9";

    private readonly Database database;

    public PlayerStore(string path)
    {
        database = new Database(path);
        database.Change(Table);
        AddNameKeys();
        database.Change(Indexes);
    }

    /// <summary>
    /// The new player's id; null if the name, or one that reads the same, is taken. The snapshot lacks that id, so
    /// it cannot be loaded.
    /// </summary>
    public int? Add(Upload upload, string passwordHash)
    {
        const string Insert = $"""
            INSERT OR IGNORE INTO Players ({UploadColumns}, NameKey, Id) SELECT {UploadValues}, $10, $11
            WHERE {KeyIsFree}
            """;
        string key = Names.KeyOf(upload.Name);
        while (!IsTaken(upload.Name))
        {
            int id = RandomNumberGenerator.GetInt32(1, HighestId + 1);
            if (database.Change(Insert, [.. ValuesOf(upload, passwordHash), key, id]))
                return id;
        }
        return null;
    }

    /// <summary>
    /// False if the name, or one that reads the same, is another player's, or the account's password has changed
    /// since it was read. An account may keep the name it has, even if another reads the same.
    /// </summary>
    public bool Replace(Account account, Upload upload, string passwordHash) =>
        database.Change(
            $"""
            UPDATE OR IGNORE Players SET ({UploadColumns}, NameKey) = ({UploadValues}, $10), IsLoadable = TRUE
            WHERE Id = $11 AND PasswordHash = $12 AND (Name = $1 OR {KeyIsFree})
            """,
            [.. ValuesOf(upload, passwordHash), Names.KeyOf(upload.Name), account.Id, account.PasswordHash]
        );

    /// <summary>Whether nobody has the id or the name any more.</summary>
    /// <remarks>Nothing is removed if the account's name or password has changed since it was read.</remarks>
    public bool Remove(Account account) =>
        database.Change(
            "DELETE FROM Players WHERE Id = $1 AND Name = $2 AND PasswordHash = $3",
            account.Id,
            account.Name,
            account.PasswordHash
        ) || !Knows(account.Id, account.Name);

    /// <summary>Whether the name, or one that reads the same, is a player's.</summary>
    public bool IsTaken(string name) =>
        database.Value("SELECT 1 FROM Players WHERE NameKey = $1", Names.KeyOf(name)) != null;

    /// <summary>Whether somebody has the id or the name.</summary>
    public bool Knows(int id, string name) =>
        database.Value("SELECT 1 FROM Players WHERE Id = $1 OR Name = $2", id, name) != null;

    /// <summary>Whether a player has the name as it is spelt.</summary>
    public bool HasName(string name) => database.Value("SELECT 1 FROM Players WHERE Name = $1", name) != null;

    /// <summary>False if there is no such cloud save, or it has been loaded already.</summary>
    public bool MarkLoaded(Account account) =>
        database.Change(
            "UPDATE Players SET IsLoadable = FALSE WHERE Id = $1 AND Name = $2 AND IsLoadable",
            account.Id,
            account.Name
        );

    public Account? Find(int id) =>
        database
            .Query(
                "SELECT Name, PasswordHash FROM Players WHERE Id = $1",
                row => new Account(id, row.GetString(0), row.GetString(1)),
                id
            )
            .SingleOrDefault();

    public string? CardOf(string name) => (string?)database.Value("SELECT Card FROM Players WHERE Name = $1", name);

    public string? LoadableSnapshotOf(int id) =>
        (string?)database.Value("SELECT Snapshot FROM Players WHERE Id = $1 AND IsLoadable", id);

    public long Count() => (long)database.Value("SELECT count(*) FROM Players")!;

    /// <summary>The best players who have a score at all. Those who tie in everything share a place.</summary>
    public IEnumerable<(int Place, string Card)> Top(Ranking ranking)
    {
        var best = database.Query(
            $"""
            SELECT {ranking}, Power, Medals, Card FROM Players WHERE {ranking} > 0
            ORDER BY {ranking} DESC, Power DESC, Medals DESC LIMIT $1
            """,
            row => (Standing: (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2)), Card: row.GetString(3)),
            RankingLength
        );
        return best.Select(player => (1 + best.FindIndex(other => other.Standing == player.Standing), player.Card));
    }

    /// <summary>Null for a stranger, and for a player without a score.</summary>
    public long? PlaceOf(int id, string name, Ranking ranking) =>
        (long?)
            database.Value(
                $"""
                SELECT 1
                    + (SELECT count(*) FROM Players WHERE {ranking} > Own.{ranking})
                    + (SELECT count(*) FROM Players
                       WHERE {ranking} = Own.{ranking} AND (Power, Medals) > (Own.Power, Own.Medals))
                FROM Players AS Own WHERE Id = $1 AND Name = $2 AND {ranking} > 0
                """,
                id,
                name
            );

    public void Dispose() => database.Dispose();

    /// <summary>
    /// Gives every name its key as the rule reads it now, in a file from before there were keys or from under an
    /// earlier rule. Names taken then that read the same all keep their accounts, and hold their key against newcomers
    /// together.
    /// </summary>
    private void AddNameKeys()
    {
        if (database.Value("SELECT 1 FROM pragma_table_info('Players') WHERE name = 'NameKey'") == null)
            database.Change("ALTER TABLE Players ADD COLUMN NameKey TEXT NOT NULL DEFAULT ''");
        database.Define("name_key", Names.KeyOf);
        database.Change("UPDATE Players SET NameKey = name_key(Name) WHERE NameKey IS NOT name_key(Name)");
    }

    private static object[] ValuesOf(Upload upload, string passwordHash)
    {
        var (clears, soloClears, dummyClears, power, medals) = upload.Scores;
        return
        [
            upload.Name,
            passwordHash,
            clears,
            soloClears,
            dummyClears,
            power,
            medals,
            upload.Card,
            upload.Snapshot,
        ];
    }
}
