/*
 * Stores an app ID and a string-to-string map that starts with no entries.
 */
namespace Knockabout.Game;

public class WEXA_Data : DataAsset
{
    public string Facebook_AppID = "";
    public Dictionary<string, string> FirebaseRemoteDatas = [];
}
