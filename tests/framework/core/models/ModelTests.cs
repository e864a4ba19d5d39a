/*
 * Covers change notifications and typed reads of a model, and the same for an observable
 * collection. The listener added in the constructor records each notification as the changed names
 * joined by a plus sign, so an empty string stands for one that names nothing.
 */
namespace Orvo.Tests.Models;

public sealed class ModelTests
{
    private readonly Sample model = new();
    private readonly List<string> changes = [];

    public ModelTests() => model.ChangeSignal.AddListener(changed => changes.Add(changed.Join("+")));

    [Fact]
    public void AWriteNotifiesUnlessItStoresTheSameObject()
    {
        model.Set("absent", null);
        2.Times(() => model.Set("text", "same"));
        2.Times(() => model.Set("number", 5));
        model.Set("text", null);

        // Both writes of "same" pass one string object, so the second is silent. Each 5 is boxed
        // into a new object and notifies again. Writing null keeps text among the attributes, but
        // absent, which already read as null, is not added.
        Assert.Equal(["text", "number", "number", "text"], changes);
        Assert.Equal(["text", "number"], model.attributes);
    }

    [Fact]
    public void UpdateAndClearAlwaysNotifyOnce()
    {
        2.Times(() => model.Update(new() { ["b"] = "x", ["a"] = null }));
        model.Update([]);
        model.Clear();

        // Update does not compare values, so repeating it notifies again, and so does an empty
        // one.
        Assert.Equal(["b+a", "b+a", "", ""], changes);
        Assert.Empty(model.attributes);
    }

    [Fact]
    public void ValReadsAnotherTypeAsMissingAndConvertsNumbersThatFit()
    {
        model.Update(
            new()
            {
                ["count"] = 7L,
                ["none"] = null,
                ["token"] = "secret",
                ["large"] = 1L << 40,
            }
        );

        Assert.Equal(7, model.Val("count", 0));
        Assert.Equal(7, model.Val<int?>("count", null));
        Assert.Equal("fallback", model.Val("none", "fallback"));
        Assert.False(model.Val("token", false));
        Assert.Equal("fallback", model.Val("count", "fallback"));
        // 2^40 does not fit an int, so the fallback is returned instead of a truncated number.
        Assert.Equal(-1, model.Val("large", -1));
        Assert.DoesNotContain("secret", model.ToString());
        Assert.Equal(["count", "token", "large"], model.ToApiObject().Keys);
    }

    [Fact]
    public void ACollectionIgnoresBadIndicesAndNotifiesOncePerChange()
    {
        var collection = new EventCollection<string>(["a", "b"]);
        new Listeners().Register(collection, () => changes.Add(string.Concat(collection))).AddAll();

        // Index 2 is just past the end: the write is ignored and notifies nobody.
        collection[2] = "x";
        Assert.Null(collection[-1]);
        Assert.False(collection.Remove("x"));
        // Insert replaces the item at its index here: ab becomes ac, not acb.
        collection.Insert(1, "c");
        collection.AddRange(["d", "e"]);
        // The result is false because x is missing, yet a is still removed, with one notification.
        Assert.False(collection.BulkRemove("x", "a"));
        collection.Reset(["f", "g"]);
        collection.Clear();

        Assert.Equal(["ac", "acde", "cde", "fg", ""], changes);
    }

    private sealed class Sample : EventModel
    {
        public void Set(string name, object? value) => this[name] = value;
    }
}
