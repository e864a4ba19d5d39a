namespace Ostralbum;

/// <summary>The first scene. It has to work without the content folder, so it shows no art and translates no key.</summary>
public static class ObbCheckLayout
{
    public static Node Build()
    {
        var ui = new ObbCheckControl { HighlightColor = Theme.DeepCoral };
        ui.Dialog = Dialog(
            ui.TitleText = Heading().Centered(),
            ui.Info1Text = Paragraph().Centered(),
            ui.Info2Text = Paragraph().Centered().Rich(),
            Buttons(
                ui.RestartButton = PillButton(ui.BtnLeaveText = ButtonText(), Theme.White),
                ui.PermissionButton = PillButton(ui.BtnGrantAccessText = ButtonText(), Theme.Teal)
            )
        );
        return ui.On(Holder("ObbCheck", Holder("Canvas", Box(Theme.Ink).Fill(), ui.Dialog).Carrying(new Canvas())));
    }
}
