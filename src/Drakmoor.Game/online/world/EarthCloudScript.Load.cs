using System.Text.Json;

namespace Drakmoor.Game;

// Cloud load: fetch a snapshot, show it, have the overwrite confirmed, tell the server, and only then apply it.
public sealed partial class EarthCloudScript
{
    private CloudDataScript? CDS_SAVE;

    /// <summary>The password that fetched <see cref="CDS_SAVE"/>, whatever the field holds by now.</summary>
    private string fetchedWith = "";

    /// <summary>Presses of the overwrite button since the last snapshot arrived: 1 once the player has been warned.</summary>
    private int save_b_count;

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
    /// The overwrite button: the first press warns, and the second restores. A snapshot of no account has nothing to
    /// tell the server, and the second press does nothing.
    /// </summary>
    public void saveCloud1()
    {
        if (isPending)
            return;
        if (save_b_count == 0)
        {
            save_b_count = 1;
            Say(CloudMessage.ConfirmOverwrite);
        }
        else if (CDS_SAVE is { user_id: < 0 })
            return;
        else if (CDS_SAVE is { } snapshot && snapshot.CanBeRestored())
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
        (CDS_SAVE, save_b_count) = (snapshot, 0);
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
        save_b_count = 0;
        OfferOverwrite(false);
        Say(CloudMessage.Overwritten);
    }
}
