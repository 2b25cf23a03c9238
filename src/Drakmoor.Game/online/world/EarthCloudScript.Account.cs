namespace Drakmoor.Game;

// Registering, uploading and cancelling. A ranking registration and a cloud save are the same upload, except that the
// one sends the kept password and the other a typed one.
public sealed partial class EarthCloudScript
{
    private const int ShortestPassword = 5;

    /// <summary>The step whose warning says that cancelling also deletes the cloud save.</summary>
    private static readonly object Cancelling = new();

    private bool IsRegistered => DOS.user_id >= 0;

    public void sendData()
    {
        if (isPending)
            return;
        string? typed = Owner.FindChild("InputPass")?.Get<TextField>().Text;
        int load = FunctionScript.getWeight(DOS);
        int capacity = PlayerData.Ship(DOS.ship_no).LoadCapacity + FunctionScript.getMaxWeight(DOS);
        if (capacity < load)
            Say(CloudMessage.Overloaded, Fragment.InParentheses(load + Fragment.Slash + capacity));
        else if (DOS.user_name.Length > Protocol.LongestName)
            Comment.Text = UiText.CloudNameTooLong;
        else if (!Protocol.IsFitName(DOS.user_name))
            Say(CloudMessage.UnfitName);
        else if (typed is { Length: < ShortestPassword })
            Say(CloudMessage.ShortPassword);
        else if (typed != null && typed.Contains(Protocol.FieldSeparator))
            Say(CloudMessage.UnfitPassword);
        else if (IsRegistered)
            Upload(typed ?? DOS.user_password);
        else
            Register(typed ?? DOS.user_password);
    }

    /// <summary>The first press warns, and a second straight after it cancels.</summary>
    public void ConfirmRemoval()
    {
        if (!isPending && Warning.IsConfirmed(Cancelling, UiText.CloudCancelWarning))
            removeData();
    }

    public void removeData()
    {
        if (isPending || !IsRegistered)
            return;
        var account = RequestFields.Account(DOS.user_id, DOS.user_name, DOS.user_password);
        Request(Change.Delete, CommonData.server_user_delete, account, _ => ForgetAccount());
    }

    /// <summary>For developers: logs the snapshot that an upload would send.</summary>
    public void saveCloud()
    {
        Log.Write("クラウドセーブ！！");
        Log.Write("serialisedItemJson " + TakeSnapshot().ToJson());
    }

    private static CloudDataScript TakeSnapshot()
    {
        var snapshot = new CloudDataScript();
        snapshot.dataSet();
        return snapshot;
    }

    private static int? IdIn(string reply) => int.TryParse(reply, out int id) && id >= 0 ? id : null;

    private void Register(string password)
    {
        Request(Change.Create, CommonData.server_user_create, RequestFields.Upload(TakeSnapshot(), password), Created);

        // The first snapshot could not hold the id, so a second follows.
        void Created(string reply)
        {
            (DOS.user_id, DOS.user_password) = (IdIn(reply)!.Value, password);
            ShowAccount();
            Say(CloudMessage.Registered);
            Upload(password);
        }
    }

    private void Upload(string password)
    {
        var fields = RequestFields.Upload(TakeSnapshot(), password);
        Request(Change.Update, CommonData.server_user_update, fields, Updated);

        void Updated(string reply)
        {
            DOS.user_password = password;
            Say(CloudMessage.Registered);
            Request(Change.SendData, CommonData.server_data_set, fields, _ => Say(CloudMessage.RankingSent));
        }
    }

    private void ForgetAccount()
    {
        (DOS.user_id, DOS.user_password) = (-1, "");
        ShowAccount();
        Say(CloudMessage.Cancelled);
    }
}
