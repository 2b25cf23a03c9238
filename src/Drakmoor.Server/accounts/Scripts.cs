namespace Drakmoor.Server;

/// <summary>The eight scripts that the game calls. Each answers a form with plain text.</summary>
public sealed class Scripts(PlayerStore players, PasswordGuard guard, Newcomers newcomers, PasswordWork work)
{
    /// <summary>The card of a player, which the game shows for a row of a ranking.</summary>
    public const string PlayerCard = "dsrGetSubPlayerData.php";

    private const string Done = "OK";
    private const string Refused = "ERROR";
    private const string EndMark = "EOF";
    private const string RowEnd = "<BR>";

    /// <summary>An id that no account has, for what is not a number at all.</summary>
    private const int NoId = -1;

    public Func<Form, Task<string>>? Find(string script) =>
        script switch
        {
            "dsrUserCreate.php" => Create,
            // The game sends both the same fields, and each must check the password for itself.
            "dsrUserUpdate.php" or "dsrSendData.php" => Update,
            "dsrUserDelete.php" => Delete,
            "dsrGetRankData.php" => ShowRanking,
            PlayerCard => form => Task.FromResult(ShowPlayer(form)),
            "dsrGetPlayerData.php" => FetchCloudSave,
            "dsrUserLoadUpdate.php" => MarkLoaded,
            _ => null,
        };

    /// <summary>
    /// An address makes only so many accounts a day. The name is looked up, and the address's places counted, before
    /// the slow hash, so that a create that is refused costs next to nothing and holds no place while it waits.
    /// </summary>
    private async Task<string> Create(Form form)
    {
        var upload = Upload.From(form);
        if (!Names.IsFit(upload.Name) || players.IsTaken(upload.Name))
            return Refused;
        newcomers.CheckPlace(form.Sender);
        string hash = await Hash(form, form["user_password"]);
        int? id = newcomers.Admit(form.Sender, () => players.Add(upload, hash));
        return id?.ToString() ?? Refused;
    }

    /// <summary>
    /// The id alone holds an account without a password, which takes the password that it is sent, if any. One with a
    /// password takes its password. Either may take a new name too.
    /// </summary>
    private async Task<string> Update(Form form)
    {
        var upload = Upload.From(form);
        string password = form["user_password"];
        if (!Names.IsFit(upload.Name))
            return Refused;
        int id = form.Number("user_id");
        if (await Held(form, id, players.Find(id), password) is not { } account)
            return Refused;
        string hash = account.HasPassword ? account.PasswordHash : await Hash(form, password);
        return players.Replace(account, upload, hash) ? Done : Refused;
    }

    /// <summary>
    /// Done when no account has the id any more, whatever name comes with it: one that is already gone counts as
    /// cancelled, or a device that still has its id would be stuck. One that is still there stays, unless held.
    /// </summary>
    private async Task<string> Delete(Form form)
    {
        int id = form.Number("user_id");
        var account = players.Find(id);
        if (await Held(form, id, account, form["user_password"]) is { } held)
            return players.Remove(held) ? Done : Refused;
        return players.Find(id) == null ? Done : Refused;
    }

    /// <summary>The own place goes by the id alone: the name that comes with it may be one that was not uploaded yet.</summary>
    private async Task<string> ShowRanking(Form form)
    {
        var ranking = (Ranking)form.Number("mode");
        if (!Enum.IsDefined(ranking))
            throw new InvalidDataException("There is no such ranking.");
        int id = form.Number("user_id");
        long? ownPlace = null;
        // The game sends a negative id for a player who has not registered.
        if (id >= 0)
        {
            bool hasAccount = players.Find(id) != null;
            await guard.Looks(id, hasAccount, form.Sender, form.Abandoned);
            ownPlace = hasAccount ? players.PlaceOf(id, ranking) : null;
        }
        var rows = players.Top(ranking).Select(row => $"{row.Place},{row.Card}{RowEnd}");
        return $"{string.Concat(rows)}{EndMark},{ownPlace?.ToString() ?? "-"}/{players.Count()}";
    }

    /// <summary>Outside a ranking the place is 0.</summary>
    private string ShowPlayer(Form form) =>
        players.CardOf(form["send_name"]) is { } card ? $"0,{card}{RowEnd}{EndMark}" : EndMark;

    private async Task<string> FetchCloudSave(Form form)
    {
        // Whatever was typed, it is a guess at an id, which no account has unless it is a number.
        int id = form.FindNumber("send_id") ?? NoId;
        return await Held(form, id, CloudSaveOf(id, form["send_name"]), form["send_password"]) is not null
            ? players.LoadableSnapshotOf(id) + EndMark
            : EndMark;
    }

    /// <summary>The overwrite that follows a cloud load names its cloud save as the load did.</summary>
    private async Task<string> MarkLoaded(Form form)
    {
        int id = form.Number("user_id");
        var account = await Held(form, id, CloudSaveOf(id, form["user_name"]), form["user_password"]);
        return account != null && players.MarkLoaded(account) ? Done : Refused;
    }

    /// <summary>
    /// The account of an id and a name that a cloud load names. Only an account with a password has a cloud save, and
    /// the name is asked for as well as the password.
    /// </summary>
    private Account? CloudSaveOf(int id, string name) =>
        players.Find(id) is { HasPassword: true } account && account.Name == name ? account : null;

    /// <summary>
    /// The account, if what comes with its id holds it. Everything else is a guess, and is refused as slowly as a wrong
    /// password is, so that the time tells no more than the answer.
    /// </summary>
    /// <param name="account">The id's account if the rest of what came with the id is its own, else null.</param>
    private async Task<Account?> Held(Form form, int id, Account? account, string password) =>
        await guard.Holds(id, account, password, form.Sender, form.Abandoned) ? account : null;

    /// <summary>The stored form of a new password, hashed in the sender's turn.</summary>
    private async Task<string> Hash(Form form, string password) =>
        password == "" ? "" : await work.Run(form.Sender, () => PasswordHash.Of(password), form.Abandoned);
}
