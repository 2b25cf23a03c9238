namespace Drakmoor.Game;

/// <summary>The form fields of a request, in the order they are sent. They hold secrets: never log them.</summary>
public sealed class RequestFields : List<KeyValuePair<string, string>>
{
    /// <summary>Registers a player or, with the id of one who has an account, updates it.</summary>
    public static RequestFields Upload(CloudDataScript snapshot, string password)
    {
        var fields = Opening()
            .With("user_name", snapshot.user_name)
            .With("user_password", password)
            .With("point", snapshot.max_rank_level)
            .With("point1", snapshot.area_clear_num_all_solo)
            .With("point2", snapshot.area_clear_num_all_damy)
            .With("point3", snapshot.all_power)
            .With("point4", snapshot.area_clear_num_all)
            .With("data", snapshot.ToJson());
        return snapshot.user_id < 0 ? fields : fields.With("user_id", snapshot.user_id);
    }

    /// <summary>
    /// Names an account, to delete it or to mark its cloud save as loaded. The server asks for the password of an
    /// account that has one, so that knowing its id is not enough.
    /// </summary>
    public static RequestFields Account(int id, string name, string password) =>
        Opening().With("user_name", name).With("user_password", password).With("user_id", id);

    public static RequestFields Ranking(int id, string name, int mode) => Account(id, name, "").With("mode", mode);

    public static RequestFields CloudSave(string id, string name, string password) =>
        Opening().With("send_id", id).With("send_name", name).With("send_password", password);

    public static RequestFields OtherPlayer(string name) => Opening(system: "").With("send_name", name);

    public RequestFields With(string name, object value)
    {
        Add(new(name, $"{value}"));
        return this;
    }

    private static RequestFields Opening(string? system = null) =>
        new RequestFields()
            .With("pass", CommonData.server_angou)
            .With("demo", "")
            .With("os_info", system ?? World.Current.Platform.Device.OperatingSystem);
}
