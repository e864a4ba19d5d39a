/*
 * Holds one table per text of the content check, keyed by language, with a public method for each
 * that ObbCheckControl calls with the host's language. All of them go through lookUp, which falls
 * back to English. The five tables cover the same six languages, so the dialog does not mix
 * languages; a new language should be added to all five together.
 */
namespace Ostralbum;

/// <summary>The texts of the content check. They are compiled in, since the translation files are part of what it checks.</summary>
public static class ObbCheckTranslations
{
    /// <summary>
    /// Each table must keep an entry for this language, since lookUp reads it without a check.
    /// </summary>
    public const SystemLanguage FallbackLanguage = SystemLanguage.English;

    /// <summary>
    /// The dialog's heading, shown through TitleText.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LocalizedTitle = new()
    {
        [SystemLanguage.English] = "Android OBB problem detected",
        [SystemLanguage.German] = "Android-OBB-Problem erkannt",
        [SystemLanguage.Spanish] = "Se ha detectado un problema en el OBB de Android",
        [SystemLanguage.French] = "Problem Android OBB détecté",
        [SystemLanguage.Portuguese] = "Android OBB problema detectado",
        [SystemLanguage.Italian] = "Rilevato problema Android OBB",
    };

    /// <summary>
    /// Says what went wrong. Keep it free of markup: the layout makes only the second paragraph
    /// rich.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LocalizedInfo1 = new()
    {
        [SystemLanguage.English] =
            "We have discovered a problem and the game cannot start. This is probably due to a bug in your "
            + "Android version of the app.",
        [SystemLanguage.German] =
            "Es wurde ein Problem entdeckt. Das Spiel kann nicht gestartet werden. Dies wird wahrscheinlich "
            + "durch einen Fehler in Ihrer Android-Version der App verursacht.",
        [SystemLanguage.Spanish] =
            "Hemos descubierto un problema y el juego no puede empezar. Probablemente se deba a un error en "
            + "tu versión de Android de la aplicación.",
        [SystemLanguage.French] =
            "Suite à un problème, le jeu ne peut démarrer. Ceci est probablement dû à un bug de la version "
            + "Anrdoid.",
        [SystemLanguage.Portuguese] =
            "Descobrimos um problema e o jogo não pode iniciar. Provavelmente deve-se a um bug na tua versão "
            + "Android da app",
        [SystemLanguage.Italian] =
            "Abbiamo rilevato un problema e il gioco non può avviarsi. Questo può essere dovuto a un bug "
            + "nella tua versione Android dell'app.",
    };

    /// <summary>
    /// Names the two ways out. The b tags rely on the layout marking Info2Text as rich.
    /// ObbCheckControl also recolours this paragraph when the permission is still missing after the
    /// wait.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LocalizedInfo2 = new()
    {
        [SystemLanguage.English] =
            "This can be solved either by <b>rebooting your device</b> or granting <b>storage access</b>.",
        [SystemLanguage.German] =
            "Das Problem kann durch einen <b>Neustart deines Geräts</b> oder durch Freigabe des "
            + "<b>Speicherzugriffs</b> gelöst werden.",
        [SystemLanguage.Spanish] =
            "Puede solucionarse <b>reiniciando el dispositivo</b> o dando <b>acceso al almacenamiento</b>.",
        [SystemLanguage.French] =
            "Pour y remédier, <b>redémarre ton appareil</b> ou libère <b>de l'espace de stockage</b>.",
        [SystemLanguage.Portuguese] =
            "Pode resolver-se através <b>reiniciar o dispositivo</b> ou garantir <b>acesso ao " + "armazenamento</b>.",
        [SystemLanguage.Italian] =
            "Questo problema può essere risolto <b>riavviando il dispositivo</b> o concedendo <b>l'accesso "
            + "allo spazio di archiviazione</b>.",
    };

    /// <summary>
    /// Caption of RestartButton. Its click only quits the game, which is why the text speaks of
    /// leaving and not of restarting.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LocalizedBtnLeave = new()
    {
        [SystemLanguage.English] = "LEAVE",
        [SystemLanguage.German] = "VERLASSEN",
        [SystemLanguage.Spanish] = "SALIR",
        [SystemLanguage.French] = "QUITTER",
        [SystemLanguage.Portuguese] = "SAIR",
        [SystemLanguage.Italian] = "LASCIA",
    };

    /// <summary>
    /// Caption of PermissionButton. The same caption serves each click, whether it requests the
    /// permission, opens the settings or repeats the check.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LocalizedBtnGrantAccess = new()
    {
        [SystemLanguage.English] = "GRANT ACCESS",
        [SystemLanguage.German] = "ZUGRIFF GEWÄHREN",
        [SystemLanguage.Spanish] = "DAR ACCESO",
        [SystemLanguage.French] = "AUTORISER L'ACCÈS",
        [SystemLanguage.Portuguese] = "ACESSO CONCEDIDO",
        [SystemLanguage.Italian] = "CONCEDI L'ACCESSO",
    };

    /// <summary>
    /// Like the four methods below, looks its text up on each call and keeps no chosen language, so
    /// the caller has to pass the same one each time for a uniform dialog.
    /// </summary>
    public static string Title(SystemLanguage language) => lookUp(LocalizedTitle, language);

    public static string Info1(SystemLanguage language) => lookUp(LocalizedInfo1, language);

    public static string Info2(SystemLanguage language) => lookUp(LocalizedInfo2, language);

    public static string BtnLeave(SystemLanguage language) => lookUp(LocalizedBtnLeave, language);

    public static string BtnGrantAccess(SystemLanguage language) => lookUp(LocalizedBtnGrantAccess, language);

    /// <summary>
    /// A language without an entry gives null from Get and so the English text: German finds
    /// "VERLASSEN" among the leave captions, while a language outside the six gets "LEAVE". The
    /// indexer on the right would throw if a table had no English entry.
    /// </summary>
    private static string lookUp(Dictionary<SystemLanguage, string> texts, SystemLanguage language) =>
        texts.Get(language) ?? texts[FallbackLanguage];
}
