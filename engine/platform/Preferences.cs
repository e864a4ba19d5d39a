namespace Orvo.Engine;

/// <summary>
/// Values that survive a restart. They reach the disk at the end of the frame. A value that is read as another type
/// than it was stored with gives the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceFile file => Runtime.Current.Platform.Preferences;

    public static bool Has(string key) => file.Has(key);

    public static void Delete(string key) => file.Delete(key);

    public static string GetString(string key, string fallback = "") => file.Get(key).String ?? fallback;

    public static int GetInt(string key, int fallback = 0) => file.Get(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => file.Get(key).Float ?? fallback;

    public static void SetString(string key, string value) => file.Set(key, new(String: value));

    public static void SetInt(string key, int value) => file.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => file.Set(key, new(Float: value));
}
