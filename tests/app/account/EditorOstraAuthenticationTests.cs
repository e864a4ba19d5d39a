/*
 * Drives the editor's sign-on window on a stage: Login opens it, a drag by its title moves it, and
 * the pasted text comes back through the Success signal.
 */
using Ostralbum.Ostra.Services;

namespace Ostralbum.Tests;

public sealed class EditorOstraAuthenticationTests
{
    [Fact]
    public void TheWindowCanBeMovedAndAnswersWithThePastedToken()
    {
        using var game = new StageDriver();
        var auth = EditorOstraAuthentication.Create();
        var token = "";
        auth.Success.AddListener(text => token = text);

        auth.Login();
        var title = game.FindText("Engine Ostra Authentication");
        game.Drag(title, new Vector2(900, 800));
        game.Fill(game.Find<TextField>(), "a.b.c");
        game.SavePicture("account/editor_sign_on");
        // Dragged to x = 900, the title must end within 50 of it.
        Assert.InRange(game.CenterOf(title).X, 850, 950);
        game.ClickText("Success");

        Assert.Equal("a.b.c", token);
        Assert.False(game.Has<TextField>());
    }
}
