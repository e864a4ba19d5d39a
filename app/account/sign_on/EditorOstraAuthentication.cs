namespace Ostralbum.Ostra.Services;

/// <summary>A sign-on for developers: a small window in which to paste a token and pick the outcome.</summary>
public sealed class EditorOstraAuthentication : Component, IOstraAuthentication
{
    private const float Margin = 10;

    private static readonly Vector2 WindowSize = new(590, 570);

    private Node? window;

    public Signal<string> Success { get; } = new();
    public Signal<string> Error { get; } = new();
    public Signal Cancel { get; } = new();

    public static EditorOstraAuthentication Create() =>
        EngineFactory.CreateAsRoot<EditorOstraAuthentication>(dontDestroyOnLoad: false);

    public void Init(
        string authorizationEndpoint,
        string tokenEndpoint,
        string clientId,
        string clientSecret,
        string redirectUri,
        Dictionary<string, string> additionalParameters
    ) => log(nameof(Init));

    public void Ready() => log(nameof(Ready));

    public void Login() => open(nameof(Login));

    public void Register() => open(nameof(Register));

    public void Logout() => log(nameof(Logout));

    private static void log(string operation) => Log.Info($"OstraAuthentication: {operation}");

    private static Label written(Label label, string text) => label.Also(_ => label.Text = text).Named(text);

    private void open(string operation)
    {
        log(operation);
        if (window is null)
        {
            window = buildWindow();
            Node.With(Modal(window));
        }
        window.Active = true;
    }

    private Node buildWindow()
    {
        var token = Field(null, height: 280);
        var card = Card(
            written(Lead(), "Engine Ostra Authentication"),
            written(Hint(), "JWT:"),
            token,
            Row(
                    outcome("Success", () => Success.Dispatch(token.Text)),
                    outcome("Cancel", Cancel.Dispatch),
                    outcome("Error", () => Error.Dispatch("Some error"))
                )
                .Spaced(Theme.SpaceXS)
        );
        card.Require<Shape>().TakesHits = true;
        return card.Sized(WindowSize.X, WindowSize.Y).At(Anchor.TopLeft, Margin, -Margin).Carrying(new Draggable());
    }

    private Button outcome(string name, Action raise)
    {
        var button = PillButton(written(ButtonText(), name), Theme.White, height: Theme.SmallControlHeight);
        button.Clicked += () =>
        {
            window?.Active = false;
            raise();
        };
        return button;
    }

    private sealed class Draggable : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => Node.AnchoredPosition += pointer.Delta / Screen.PixelsPerUnit;
    }
}
