namespace Orvo.UI;

/// <summary>Finds and instantiates layouts by resource path.</summary>
public static class Instantiator
{
    public static Template? AsPrefab(string path) => Template.Find(path);

    public static Node FromPrefab(string path) => FromPrefab(Template.Require(path));

    public static Node FromPrefab(Template template) => template.Instantiate();

    /// <summary>Calls back in a later frame, with null when there is no such layout.</summary>
    public static void AsPrefabAsync(string path, Action<Template?> callback) =>
        CoroutineStarter.Instance.Add(load(path, callback));

    private static IEnumerator load(string path, Action<Template?> callback)
    {
        var loading = Template.FindAsync(path);
        yield return loading;
        callback(loading.Result);
    }
}
