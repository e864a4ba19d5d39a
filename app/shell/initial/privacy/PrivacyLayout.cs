/*
 * Builds the consent dialog and stores it and its two buttons in the mapping while doing so.
 */
namespace Ostralbum.Initial;

/// <summary>The consent screen.</summary>
public static class PrivacyLayout
{
    /// <summary>
    /// Context maps PrivacyView to this path, and both take the prefix from the same constant.
    /// </summary>
    public const string Path = $"{Context.SECTION_PREFIX}Section - Privacy";

    public static Node Build(PrivacyMapping ui) =>
        TitleScreen.Below(
            ui.Dialog = Dialog(
                    Heading("ostra_privacy.title").Centered(),
                    Paragraph("ostra_privacy.text").Centered(),
                    Buttons(
                        ui.ExternalButton = LinkButton("ostra_privacy.read", "external"),
                        ui.ConfirmButton = MainButton("ostra_privacy.agree", "check")
                    )
                )
                .Sized(1120)
        );
}
