using Orvo.UI.Selection;

namespace Ostralbum.Look;

/// <summary>A drop-down: a button that shows the chosen value and opens the selection popup with all of them.</summary>
public sealed class OrvoSelectBox : View
{
    private const string LABEL = "Label";
    private const string EMPTY_VALUE = "";

    public Label? Label;

    private readonly Logger logger = new("OrvoSelectBox");
    private EntryList? entries;
    private Button? button;
    private object? chosen;

    [Inject]
    public ISelectionPopup SelectionPopup { get; set; } = null!;

    public Signal<object> ChangeSignal { get; } = new();

    /// <summary>The chosen key. Anything that is no key of the entries is ignored.</summary>
    public object? Value
    {
        get => chosen;
        set
        {
            if (value is null || ReferenceEquals(value, chosen) || entries?.ContainsKey(value) != true)
                return;
            ResetTo(value);
            ChangeSignal.Dispatch(value);
        }
    }

    public void Init(EntryList entryList, object? selected = null)
    {
        if (entryList.Count == 0)
        {
            logger.Warn("Empty entry set");
            return;
        }

        entries = entryList;
        List<object> keys = [.. entryList.Keys];
        Value = selected ?? keys.First;
    }

    /// <summary>Chooses a value without announcing it.</summary>
    public void ResetTo(object value)
    {
        chosen = value;
        Label?.Text = entries?.Get(value);
    }

    public void Remove() => SelectionPopup.Abort();

    protected override void OnDestroy()
    {
        button?.RemoveClickListeners();
        base.OnDestroy();
    }

    [PostConstruct]
    private void postConstruct()
    {
        Label ??= Node.Find(LABEL)?.Get<Label>();
        Label?.Text = EMPTY_VALUE;
        button = Require<Button>();
        button.Clicked += ask;
    }

    private void ask()
    {
        if (entries is null)
            return;

        var choices = new List<SelectionEntry>();
        foreach (var (key, text) in entries)
            choices.Add(new SelectionEntry(text, () => Value = key));
        SelectionPopup.Ask(choices);
    }

    /// <summary>The values with their texts, in the order in which they are offered.</summary>
    public sealed class EntryList : Dictionary<object, string>;
}
