using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views;

/// <summary>What the forms to create, join and edit a team have in common. Fields take no more than the server does.</summary>
internal static class TeamForms
{
    public static TextField IdField() => LimitedField("collectors_team.id_hint", 30);

    public static TextField NameField() => LimitedField("collectors_team.name_hint", 30);

    public static TextField SloganField() => LimitedField("collectors_team.slogan_hint", 80);

    /// <summary>Not masked: every member can read the password, and passes it on.</summary>
    public static TextField TeamPasswordField(string placeholderKey) => LimitedField(placeholderKey, 30);

    public static TextField LimitedField(string placeholderKey, int maxLength) =>
        Field(placeholderKey).Also(field => field.MaxLength = maxLength);

    /// <summary>Keeps the button disabled while a field is empty, and lets Enter in any field press it.</summary>
    public static void Connect(Button button, Action submit, params TextField[] fields)
    {
        UIHelper.DetectClick(button, submit);
        foreach (var field in fields)
            UIHelper.DetectInputChange(field.Submitting(button), _ => update());
        update();

        void update() => button.Interactable = Array.TrueForAll(fields, field => field.Text != "");
    }

    public static Team Read(TextField name, TextField password, TextField slogan) =>
        new()
        {
            label = name.Text,
            password = password.Text,
            slogan = slogan.Text,
        };
}
