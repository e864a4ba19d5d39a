/*
 * Saves a model's mapped attributes to the preferences and loads them back, one DumpType per
 * attribute. Each test fills the model, calls Save, then changes or clears the model before Load,
 * so that whatever reappears must come from storage. The Driver supplies the restart and collects
 * the warnings.
 */
using Orvo.Testing;
using static Orvo.ModelPersistence.ModelPersistence;

namespace Orvo.Tests.Models;

public sealed class ModelPersistenceTests : IDisposable
{
    private static readonly Dictionary<string, DumpType> mapping = new()
    {
        ["name"] = DumpType.String,
        ["count"] = DumpType.Integer,
        ["volume"] = DumpType.Float,
        ["agreed"] = DumpType.Bool,
        ["token"] = DumpType.Secret,
    };

    private readonly Driver game = new();
    private readonly Settings model = new();
    private readonly ModelPersistence.ModelPersistence persistence;

    public ModelPersistenceTests() => persistence = new(model, "one", mapping);

    public void Dispose() => game.Dispose();

    [Fact]
    public void MappedAttributesSurviveARestart()
    {
        model.Update(storable());
        model.Update(new() { ["unmapped"] = 1 });
        persistence.Save();
        game.Step();
        game.Restart();
        model.Clear();

        persistence.Load();

        Assert.Equal(["Ada", 3, 0.5f, true, "secret"], model.attributes.ConvertAll(name => model[name]));
        // A bool is stored as the integer 1. The key contains the model's class name and the name
        // given to the constructor, so changing either loses sight of values already saved.
        Assert.Equal(1, Preferences.GetInt("ModelPersistence.2020.Settings.one.agreed", 0));
    }

    [Fact]
    public void OnlyWhatIsStoredIsLoadedAndNullDeletes()
    {
        model.Update(
            new()
            {
                ["name"] = "Ada",
                ["count"] = 3,
                ["agreed"] = false,
            }
        );
        persistence.Save();
        // Saving a null removes the stored name, while the stored false of agreed still counts as
        // a value and is loaded.
        model.Update(new() { ["name"] = null });
        persistence.Save();
        List<string> changes = [];
        model.ChangeSignal.AddListener(changed => changes.Add(changed.Join("+")));

        persistence.Load();
        persistence.Delete();
        persistence.Load();

        // The first Load reports its two attributes in a single notification. The second finds
        // nothing after Delete and stays silent.
        Assert.Equal(["count+agreed"], changes);
    }

    [Fact]
    public void AValueThatItsTypeCannotStoreIsDeletedAsIfItWereNull()
    {
        model.Update(storable());
        persistence.Save();
        // Each value misses its mapped type; the count is a whole number, but 2^40 does not fit an
        // int. The valid values saved before must go as well, with one warning per attribute.
        model.Update(
            new()
            {
                ["name"] = new List<object?> { 1L },
                ["count"] = 1L << 40,
                ["volume"] = "loud",
                ["agreed"] = 1L,
                ["token"] = 5L,
            }
        );

        persistence.Save();
        model.Clear();
        persistence.Load();

        Assert.Empty(model.attributes);
        Assert.Equal(5, game.Warnings.Count);
    }

    private static Dictionary<string, object?> storable() =>
        new()
        {
            ["name"] = "Ada",
            ["count"] = 3,
            ["volume"] = 0.5f,
            ["agreed"] = true,
            ["token"] = "secret",
        };

    /// <summary>
    /// The stored key includes this class name, so renaming it breaks the check on the preferences
    /// key.
    /// </summary>
    private sealed class Settings : EventModel;
}
