/*
 * Writes and reads single values in the preferences. The setters that take a ref field change the
 * field and the store together, while the others touch only the store. Booleans are kept as 1 or 0
 * and enums as their numbers.
 */
namespace Knockabout.Game;

public sealed partial class UserData
{
    public void SetIntData(string key, ref int field, int value) => Prefs.SetInt(key, field = value);

    public void SetFloatData(string key, ref float field, float value) => Prefs.SetFloat(key, field = value);

    public void SetBoolData(string key, ref bool field, bool value) => Prefs.SetInt(key, (field = value) ? 1 : 0);

    public void SetStringData(string key, ref string field, string value) => Prefs.SetString(key, field = value);

    /// <summary>
    /// The id is appended to the key, so "Hat" with id 3 is stored under "Hat3".
    /// </summary>
    public void SetDataState(string key, int id, int state) => Prefs.SetInt(key + id, state);

    public void SetDataState(string key, int state) => Prefs.SetInt(key, state);

    public int GetDataState(string key, int id, int defaultState) => Prefs.GetInt(key + id, defaultState);

    public int GetDataState(string key, int defaultState = 0) => Prefs.GetInt(key, defaultState);

    /// <summary>
    /// A stored number that no member has is still cast and returned; GetKnown adds the check.
    /// </summary>
    public T GetEnumData<T>(string key, T defaultValue)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Prefs.GetInt(key, Convert.ToInt32(defaultValue)));

    public void SetEnumData<T>(string key, T value)
        where T : struct, Enum => Prefs.SetInt(key, Convert.ToInt32(value));

    public void SetEnumData<T>(string key, ref T field, T value)
        where T : struct, Enum => SetEnumData(key, field = value);
}
