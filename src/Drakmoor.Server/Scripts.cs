namespace Drakmoor.Server;

/// <summary>The eight scripts that the game calls. Each answers a form with plain text.</summary>
public sealed class Scripts(PlayerStore players, PasswordGuard guard, Newcomers newcomers)
{
    /// <summary>The card of a player, which the game shows for a row of a ranking.</summary>
    public const string PlayerCard = "dsrGetSubPlayerData.php";

    private const string Done = "OK";
    private const string Refused = "ERROR";
    private const string EndMark = "EOF";
    private const string RowEnd = "<BR>";

    public Func<Form, string>? Find(string script) =>
        script switch
        {
            "dsrUserCreate.php" => Create,
            // The game sends both the same fields, and each must check the password for itself.
            "dsrUserUpdate.php" or "dsrSendData.php" => Update,
            "dsrUserDelete.php" => Delete,
            "dsrGetRankData.php" => ShowRanking,
            PlayerCard => ShowPlayer,
            "dsrGetPlayerData.php" => FetchCloudSave,
            "dsrUserLoadUpdate.php" => MarkLoaded,
            _ => null,
        };

    /// <summary>An address makes only so many accounts a day.</summary>
    private string Create(Form form)
    {
        var upload = Upload.From(form);
        if (!Names.IsFit(upload.Name))
            return Refused;
        int? id = newcomers.Admit(form.Sender, () => players.Add(upload, PasswordHash.Of(form["user_password"])));
        return id?.ToString() ?? Refused;
    }

    /// <summary>An account without a password takes the one it is sent. The name may change.</summary>
    private string Update(Form form)
    {
        var upload = Upload.From(form);
        string password = form["user_password"];
        if (!Names.IsFit(upload.Name) || players.Find(form.Number("user_id")) is not { } account)
            return Refused;
        if (account.HasPassword && !guard.Admits(account, password, form.Sender))
            return Refused;
        string hash = account.HasPassword ? account.PasswordHash : PasswordHash.Of(password);
        return players.Replace(account, upload, hash) ? Done : Refused;
    }

    /// <summary>
    /// An account that is already gone counts as deleted, or a device that still has its id would be stuck.
    /// </summary>
    private string Delete(Form form)
    {
        if (Owned(form) is { } account)
            return players.Remove(account) ? Done : Refused;
        return players.Knows(form.Number("user_id"), form["user_name"]) ? Refused : Done;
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

    private string FetchCloudSave(Form form) =>
        form.FindNumber("send_id") is { } id
        && players.Find(id) is { HasPassword: true } account
        && account.Name == form["send_name"]
        && guard.Admits(account, form["send_password"], form.Sender)
            ? players.LoadableSnapshotOf(id) + EndMark
            : EndMark;

    private string MarkLoaded(Form form) => Owned(form) is { } account && players.MarkLoaded(account) ? Done : Refused;

    /// <summary>
    /// The account of the id and name, if the form carries its password. One that has none takes any, as it always
    /// has: its id is its only secret.
    /// </summary>
    private Account? Owned(Form form) =>
        players.Find(form.Number("user_id")) is { } account
        && account.Name == form["user_name"]
        && (!account.HasPassword || guard.Admits(account, form["user_password"], form.Sender))
            ? account
            : null;
}
