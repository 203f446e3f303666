namespace Knockabout.Content;

/// <summary>The shipped value of every remote key. Switches are written true or false, which also gives them their type.</summary>
public static class RemoteDefaults
{
    public static DictRemoteData Make() =>
        RemoteConfigService.TryParse(Tables.Text("remote-defaults.json"), out var values)
            ? new(values)
            : throw new InvalidDataException("remote-defaults.json is not a JSON object.");
}
