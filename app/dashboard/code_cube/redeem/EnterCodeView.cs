namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The field into which a code is typed.</summary>
public sealed class EnterCodeView : SubSectionView, IEnterCodeView
{
    /// <summary>How far the hints stand above this view, in world units.</summary>
    private const float CodesInfoVerticalDiff = 13.5f;

    private EnterCodeMapping ui = null!;

    [Inject]
    public VirtualMagicCubeSignals ParentSignals { get; set; } = null!;

    public Signal RedeemSignal { get; } = new();

    public string Code
    {
        get => ui.CodeInput.Text;
        set
        {
            ui.CodeInput.Text = value;
            updateButton();
        }
    }

    public bool IsField => true;

    public override void Init()
    {
        ui = Require<EnterCodeMapping>();
        UIHelper.DetectClick(ui.RedeemButton, RedeemSignal.Dispatch);
        ui.CodeInput.Changed += onChanged;
        Code = "";
    }

    /// <summary>Waits a frame, in which the layout gives this view its place.</summary>
    public void SetCodesInfoPosition() =>
        Q.Yielding()
            .Play(() =>
            {
                if (IsDestroyed)
                    return;
                foreach (var hint in new[] { ui.CodesStickersHint.Me, ui.CodesBrumoHint.Me })
                    hint.Position = hint.Position with { Y = Node.Position.Y + CodesInfoVerticalDiff };
            });

    // A link that carries a code, typed or pasted, gives way to the code.
    private void onChanged(string text)
    {
        if (CodeNormalizer.GetCodeFromUrl(text) is not "" and var code)
            ui.CodeInput.Text = code;
        updateButton();
    }

    private void updateButton() => ui.RedeemButton.Interactable = Code != "";
}
