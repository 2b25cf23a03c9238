using System.Text.Json;

namespace Drakmoor.Game;

// Cloud load: fetch a snapshot, show it, have the overwrite confirmed, tell the server, and only then apply it.
public sealed partial class EarthCloudScript
{
    private CloudDataScript? CDS_SAVE;

    /// <summary>The password that fetched <see cref="CDS_SAVE"/>, whatever the field holds by now.</summary>
    private string fetchedWith = "";

    /// <summary>The step whose warning says that the game now played will be lost.</summary>
    private static readonly object Overwriting = new();

    public void loadCloud()
    {
        if (isPending)
            return;
        var (id, name, password) = (Field("InputID").Text, Field("InputName").Text, Field("InputPass").Text);
        if (id == "" || name == "" || password == "")
        {
            Say(CloudMessage.FormIncomplete);
            return;
        }
        Log.Write("クラウドロード！！");
        Say(CloudMessage.Connecting);
        fetchedWith = password;
        Run(
            GET1(CommonData.server_name + CommonData.server_user_data_get, RequestFields.CloudSave(id, name, password))
        );
    }

    /// <summary>
    /// The overwrite button: the first press warns, and a second straight after it restores. A snapshot of no account
    /// has nothing to tell the server, and the second press does nothing. Whatever line comes between, a failed restore
    /// included, the press after it warns again.
    /// </summary>
    public void saveCloud1()
    {
        if (isPending || !Warning.IsConfirmed(Overwriting, Line(CloudMessage.ConfirmOverwrite)))
            return;
        if (CDS_SAVE is { user_id: < 0 })
            return;
        if (CDS_SAVE is { } snapshot && snapshot.CanBeRestored())
        {
            var account = RequestFields.Account(snapshot.user_id, snapshot.user_name, fetchedWith);
            Request(Change.LoadUpdate, CommonData.server_user_load_update, account, _ => Restore(snapshot));
        }
        else
            Say(CloudMessage.CannotOverwrite);
    }

    public void CancelLoad()
    {
        if (isPending)
            return;
        Preview(null);
        OfferOverwrite(false);
        dispComment(CloudRow.LoadNotice, 0);
    }

    private IEnumerable<Wait> GET1(string url, RequestFields post) => Ask(url, post, HearSnapshot);

    private void HearSnapshot(string reply)
    {
        Preview(null);
        var verdict = reply == "" ? CloudMessage.NoConnection : Examine(reply);
        Say(verdict);
        if (reply != "")
            OfferOverwrite(verdict == CloudMessage.Found);
    }

    /// <summary>Previews the reply's snapshot if it has one that this build can read.</summary>
    private CloudMessage Examine(string reply)
    {
        CloudDataScript? snapshot;
        try
        {
            snapshot = CloudDataScript.FromReply(reply);
        }
        catch (JsonException)
        {
            return CloudMessage.NoConnection;
        }
        if (snapshot?.float_ver > DOS.float_ver)
        {
            Log.Write($"{snapshot.float_ver}>{DOS.float_ver}");
            return CloudMessage.NewerVersion;
        }
        if (snapshot is not { HasName: true })
            return CloudMessage.NoMatch;
        Preview(snapshot);
        return CloudMessage.Found;
    }

    private void Preview(CloudDataScript? snapshot)
    {
        CDS_SAVE = snapshot;
        var (date, level, gold, population) = snapshot is { } shown
            ? (
                Fragment.Date(shown.game_year, shown.game_month, shown.game_date),
                $"{shown.status_level}",
                FunctionScript.changeNumberToS(shown.gold),
                FunctionScript.changeNumberToS(shown.population)
            )
            : ("", "", "", "");
        Label("EarthCloudYearName").Text = NameData.REKI + date;
        Label("EarthCloudLevelName").Text = NameData.NAME_LEVEL + level;
        Label("EarthCloudGoldName").Text = NameData.GOLD_E + gold;
        Label("EarthCloudPopulationName").Text = NameData.POPULASION + population;
    }

    private void OfferOverwrite(bool isOffered)
    {
        At("LoadYesButton").Active = At("LoadNoButton").Active = isOffered;
        Button("SendLoadDataButton").Restyle(isOffered ? Theme.Button : Theme.Primary);
    }

    private void Restore(CloudDataScript snapshot)
    {
        DOS.user_password = fetchedWith;
        snapshot.setDOSfromCloud(DOS);
        OfferOverwrite(false);
        Say(CloudMessage.Overwritten);
    }
}
