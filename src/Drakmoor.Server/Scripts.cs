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

    public Func<Form, Task<string>>? Find(string script) =>
        script switch
        {
            "dsrUserCreate.php" => Create,
            // The game sends both the same fields, and each must check the password for itself.
            "dsrUserUpdate.php" or "dsrSendData.php" => Update,
            "dsrUserDelete.php" => Delete,
            "dsrGetRankData.php" => form => Task.FromResult(ShowRanking(form)),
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
    /// An account without a password takes the one it is sent, with its id and its name. One with a password takes its
    /// password, and then a new name too.
    /// </summary>
    private async Task<string> Update(Form form)
    {
        var upload = Upload.From(form);
        string password = form["user_password"];
        if (!Names.IsFit(upload.Name))
            return Refused;
        var account = players.Find(form.Number("user_id"));
        if (account == null || !account.HasPassword && account.Name != upload.Name)
            return await Refuse(form, password);
        if (account.HasPassword && !await guard.Admits(account, password, form.Sender, form.Abandoned))
            return Refused;
        string hash = account.HasPassword ? account.PasswordHash : await Hash(form, password);
        return players.Replace(account, upload, hash) ? Done : Refused;
    }

    /// <summary>
    /// An account that is already gone counts as deleted, or a device that still has its id would be stuck. That goes
    /// by the name alone, which is public, so that the answer tells nobody whether an id is taken.
    /// </summary>
    private async Task<string> Delete(Form form)
    {
        if (await Owned(form) is { } account)
            return players.Remove(account) ? Done : Refused;
        return players.HasName(form["user_name"]) ? Refused : Done;
    }

    private string ShowRanking(Form form)
    {
        var ranking = (Ranking)form.Number("mode");
        if (!Enum.IsDefined(ranking))
            throw new InvalidDataException("There is no such ranking.");
        var rows = players.Top(ranking).Select(row => $"{row.Place},{row.Card}{RowEnd}");
        long? ownPlace = players.PlaceOf(form.Number("user_id"), form["user_name"], ranking);
        return $"{string.Concat(rows)}{EndMark},{ownPlace?.ToString() ?? "-"}/{players.Count()}";
    }

    /// <summary>Outside a ranking the place is 0.</summary>
    private string ShowPlayer(Form form) =>
        players.CardOf(form["send_name"]) is { } card ? $"0,{card}{RowEnd}{EndMark}" : EndMark;

    private async Task<string> FetchCloudSave(Form form)
    {
        string password = form["send_password"];
        if (
            form.FindNumber("send_id") is not { } id
            || players.Find(id) is not { HasPassword: true } account
            || account.Name != form["send_name"]
        )
            return await Refuse(form, password, EndMark);
        return await guard.Admits(account, password, form.Sender, form.Abandoned)
            ? players.LoadableSnapshotOf(id) + EndMark
            : EndMark;
    }

    private async Task<string> MarkLoaded(Form form) =>
        await Owned(form) is { } account && players.MarkLoaded(account) ? Done : Refused;

    /// <summary>
    /// The account of the id and name, if the form carries its password. One that has none takes any, as it always
    /// has: its id is its only secret.
    /// </summary>
    private async Task<Account?> Owned(Form form)
    {
        string password = form["user_password"];
        if (players.Find(form.Number("user_id")) is not { } account || account.Name != form["user_name"])
        {
            await Refuse(form, password);
            return null;
        }
        return !account.HasPassword || await guard.Admits(account, password, form.Sender, form.Abandoned)
            ? account
            : null;
    }

    /// <summary>Refuses as slowly as a wrong password is refused, so that the time tells no more than the answer.</summary>
    private async Task<string> Refuse(Form form, string password, string answer = Refused)
    {
        await guard.Refuse(password, form.Sender, form.Abandoned);
        return answer;
    }

    /// <summary>The stored form of a new password, hashed in the sender's turn.</summary>
    private async Task<string> Hash(Form form, string password) =>
        password == "" ? "" : await work.Run(form.Sender, () => PasswordHash.Of(password), form.Abandoned);
}
