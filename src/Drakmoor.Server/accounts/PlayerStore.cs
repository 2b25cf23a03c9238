using System.Net;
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

    /// <summary>How many of its owner's addresses an account keeps: a home, a phone, a school and a few more.</summary>
    public const int MostOwnAddresses = 8;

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

    /// <summary>
    /// The addresses from which each account's right password came, the latest few of each. They go with the account.
    /// </summary>
    private static readonly string OwnAddresses = $"""
        CREATE TABLE IF NOT EXISTS OwnAddresses (
            Id INTEGER NOT NULL,
            Address TEXT NOT NULL,
            SeenAt INTEGER NOT NULL,
            PRIMARY KEY (Id, Address)
        ) WITHOUT ROWID;
        CREATE TRIGGER IF NOT EXISTS KeepTheLatestOwnAddresses AFTER INSERT ON OwnAddresses BEGIN
            DELETE FROM OwnAddresses WHERE Id = NEW.Id AND Address NOT IN
                (SELECT Address FROM OwnAddresses WHERE Id = NEW.Id ORDER BY SeenAt DESC LIMIT {MostOwnAddresses});
        END;
        CREATE TRIGGER IF NOT EXISTS ForgetOwnAddresses AFTER DELETE ON Players BEGIN
            DELETE FROM OwnAddresses WHERE Id = OLD.Id;
        END;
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
        database.Change(OwnAddresses);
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

    /// <summary>Whether nobody has the id any more.</summary>
    /// <remarks>Nothing is removed if the account's password has changed since it was read.</remarks>
    public bool Remove(Account account) =>
        database.Change("DELETE FROM Players WHERE Id = $1 AND PasswordHash = $2", account.Id, account.PasswordHash)
        || Find(account.Id) == null;

    /// <summary>Whether the name, or one that reads the same, is a player's.</summary>
    public bool IsTaken(string name) =>
        database.Value("SELECT 1 FROM Players WHERE NameKey = $1", Names.KeyOf(name)) != null;

    /// <summary>Whether the account's right password came from the address at the time or later.</summary>
    public bool IsOwnAddress(int id, IPAddress address, DateTimeOffset since) =>
        database.Value(
            "SELECT 1 FROM OwnAddresses WHERE Id = $1 AND Address = $2 AND SeenAt >= $3",
            id,
            $"{address}",
            since.ToUnixTimeMilliseconds()
        ) != null;

    /// <summary>Keeps the address as one that the account's right password came from, if the account is still there.</summary>
    public void RememberOwnAddress(int id, IPAddress address, DateTimeOffset at) =>
        database.Change(
            """
            INSERT INTO OwnAddresses (Id, Address, SeenAt) SELECT $1, $2, $3 WHERE EXISTS (SELECT 1 FROM Players WHERE Id = $1)
            ON CONFLICT (Id, Address) DO UPDATE SET SeenAt = max(SeenAt, excluded.SeenAt)
            """,
            id,
            $"{address}",
            at.ToUnixTimeMilliseconds()
        );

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

    /// <summary>Null for an id without an account, and for a player without a score.</summary>
    public long? PlaceOf(int id, Ranking ranking) =>
        (long?)
            database.Value(
                $"""
                SELECT 1
                    + (SELECT count(*) FROM Players WHERE {ranking} > Own.{ranking})
                    + (SELECT count(*) FROM Players
                       WHERE {ranking} = Own.{ranking} AND (Power, Medals) > (Own.Power, Own.Medals))
                FROM Players AS Own WHERE Id = $1 AND {ranking} > 0
                """,
                id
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
