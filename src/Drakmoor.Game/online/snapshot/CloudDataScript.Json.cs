using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Drakmoor.Game;

public sealed partial class CloudDataScript
{
    private static readonly JsonSerializerOptions JsonForm = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutMaps } },
    };

    /// <summary>False for a record read from JSON that has no member for the name.</summary>
    internal bool HasName { get; private set; } = true;

    public string ToJson() => JsonSerializer.Serialize(this, JsonForm);

    /// <summary>
    /// Reads the snapshot in front of a reply's end mark; null if nothing stands there. The JSON itself says where it
    /// ends, since a name in it may spell the mark.
    /// </summary>
    /// <exception cref="JsonException">What stands there is not a snapshot.</exception>
    public static CloudDataScript? FromReply(string reply)
    {
        if (reply.StartsWith(Protocol.EndMark, StringComparison.Ordinal))
            return null;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(reply));
        var json = JsonElement.ParseValue(ref reader);
        var record = json.Deserialize<CloudDataScript>(JsonForm) ?? throw new JsonException("Not an object.");
        record.HasName = json.TryGetProperty(nameof(user_name), out _);
        return record;
    }

    private static void LeaveOutMaps(JsonTypeInfo type)
    {
        foreach (var map in type.Properties.Where(member => IsMap(member.PropertyType)).ToList())
            type.Properties.Remove(map);
    }
}
