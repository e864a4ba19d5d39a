/*
 * Runs one sign-on dialog, from its creation to the answer it gives the game. Open builds the
 * layout and wires the controls; the submit button starts submit, which passes the entries to a
 * CodeExchange and then either shows a refusal and stays open, or stores the outcome in answer and
 * hides. The answer goes out in OnDestroy, so cancelling, failing and succeeding share one way
 * out.
 */
using System.Collections;
using Orvo.Engine.Injection;
using Orvo.I18n;
using Orvo.Notifications;
using Orvo.Sections;
using Orvo.UI;
using Ostralbum.Look;
using static Ostralbum.Ostra.Services.AndroidOstraAuthentication;

namespace Ostralbum.Desktop;

/// <summary>Signs a player in or up with the federation. However it ends, it answers the game exactly once.</summary>
public sealed class SignOnDialog : AbstractNotificationView
{
    private const string PausedReason = "sign_in_paused";

    private SignOnMapping ui = null!;
    private SignOnSettings settings = null!;
    /// <summary>
    /// Starts as a cancellation, so closing the dialog before an exchange has finished reports
    /// OnLoginCancel. Only submit replaces it.
    /// </summary>
    private (string Message, string Text) answer = (OnLoginCancel, "");
    private bool opensPasswordReset;
    private Routine? countdown;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    private bool isSignUp => ui.SignUpTab.IsOn;

    public static void Open(SignOnSettings settings, bool signUp) =>
        EngineFactory.Create<SignOnDialog>(new Template("SignOn", SignOnLayout.Build)).open(settings, signUp);

    protected override void OnDestroy()
    {
        Bridges.Answer(ObjectName, answer.Message, answer.Text);
        base.OnDestroy();
        // The reset screen opens after the game has its answer, which on this path is still the
        // cancellation.
        if (opensPasswordReset)
            Switcher.To(Screens.Account.PasswordReset);
    }

    private void open(SignOnSettings signOnSettings, bool signUp)
    {
        Init();
        settings = signOnSettings;
        ui = Require<SignOnMapping>();
        (signUp ? ui.SignUpTab : ui.SignInTab).IsOn = true;
        // Subscribed after the first tab is chosen, so that choice does not run the handler; the
        // showMode call below sets its texts.
        ui.SignUpTab.ValueChanged += _ =>
        {
            showMode();
            ui.Login.FocusAtEnd();
        };
        ui.Submit.Clicked += () => StartTask(submit());
        ui.PasswordReset.Node.Require<Button>().Clicked += () =>
        {
            opensPasswordReset = true;
            Hide();
        };
        ui.Close.Clicked += Hide;
        showMode();
        Show();
        Keyboard.Focus(ui.Login);
    }

    private void showMode()
    {
        ui.Explanation.Text = Babel.Get(isSignUp ? "sign_on.sign_up_text" : "sign_on.sign_in_text");
        ui.LoginCaption.Text = Babel.Get(isSignUp ? "account.email" : "account.login_name");
        ui.SubmitLabel.Text = Babel.Get(isSignUp ? "account.sign_up" : "account.sign_in");
        // Hidden, it keeps its room, so that the tabs stay under the pointer.
        (ui.PasswordReset.Alpha, ui.PasswordReset.Interactable) = isSignUp ? (0, false) : (1, true);
        // Stops a countdown first, because its next tick would write over the remark set below.
        endCountdown();
        remark(isSignUp ? "sign_on.password_rule" : "sign_on.privacy", Theme.InkMuted);
    }

    /// <summary>The field that a refusal's remark is about; none for one that may be about either.</summary>
    private TextField? namedField(string reason) =>
        reason switch
        {
            "invalid_email" or "email_taken" => ui.Login,
            "weak_password" => ui.Password,
            _ => null,
        };

    private void remark(string key, Color color) => ui.Remark.Tinted(color).Text = Babel.Get(key);

    private IEnumerator submit()
    {
        // Enter in the first field moves on, as it does in any form, while a click on the button sends at once.
        if (Keyboard.WentDown(Key.Enter) && Keyboard.Focused == ui.Login.Node && ui.Password.Text == "")
        {
            Keyboard.Focus(ui.Password);
            yield break;
        }

        // Disabled so that a second click cannot start a second exchange. An ordinary refusal
        // enables it below, a pause when its countdown ends.
        ui.Submit.Interactable = false;
        remark("sign_on.waiting", Theme.InkMuted);
        var exchange = new CodeExchange(settings);
        yield return exchange.Run(ui.Login.Text.Trim(), ui.Password.Text, isSignUp);
        // The player may have closed the dialog during the exchange. The answer then stays a
        // cancellation, even if a token has arrived.
        if (IsHiding)
            yield break;

        if (exchange.Refusal is { } refusal)
        {
            // Without a readable number of seconds, a pause is treated like an ordinary refusal,
            // and the button comes back at once.
            if (refusal.message == PausedReason && WaitCountdown.SecondsOf(refusal.args) is { } seconds)
            {
                countdown = StartTask(countDown(seconds));
                yield break;
            }

            // For example, "weak_password" looks up "errors.weak_password" and puts the cursor in
            // the password field. A reason without a text of its own shows the exchange's general
            // failure.
            var key = $"errors.{refusal.message}";
            ui.Remark.Tinted(Theme.DeepCoral).Text = Babel.Has(key)
                ? Babel.Get(key, refusal.args)
                : Babel.Get(exchange.Failure);
            ui.Submit.Interactable = true;
            namedField(refusal.message)?.FocusAtEnd();
            yield break;
        }

        answer = exchange.Token is { } token ? (OnLoginSuccess, token) : (OnLoginError, exchange.Failure);
        Hide();
    }

    // The account takes no sign-in until the pause is over, so the button waits as long as the red line says.
    private IEnumerator countDown(int seconds)
    {
        yield return WaitCountdown.Run(
            seconds,
            wait =>
                ui.Remark.Tinted(Theme.DeepCoral).Text = Babel.Get(
                    "errors." + PausedReason,
                    WaitCountdown.WaitArgument,
                    wait
                )
        );
        // Enables the button, after which showMode replaces the last red line with the mode's
        // usual remark.
        endCountdown();
        showMode();
    }

    /// <summary>
    /// Does nothing without a countdown. A tab change during an exchange therefore leaves the
    /// submit button disabled.
    /// </summary>
    private void endCountdown()
    {
        if (countdown is null)
            return;
        countdown.Stop();
        countdown = null;
        ui.Submit.Interactable = true;
    }
}
