namespace Ostralbum;

/// <summary>The texts of the content check. They are compiled in, since the translation files are part of what it checks.</summary>
public static class ObbCheckTranslations
{
    public const SystemLanguage FallbackLanguage = SystemLanguage.English;

    private static readonly Dictionary<SystemLanguage, Texts> localized = new()
    {
        [SystemLanguage.English] = new(
            "Android OBB problem detected",
            "We have discovered a problem and the game cannot start. This is probably due to a bug in your "
                + "Android version of the app.",
            "This can be solved either by <b>rebooting your device</b> or granting <b>storage access</b>.",
            "LEAVE",
            "GRANT ACCESS"
        ),
        [SystemLanguage.German] = new(
            "Android-OBB-Problem erkannt",
            "Es wurde ein Problem entdeckt. Das Spiel kann nicht gestartet werden. Dies wird wahrscheinlich "
                + "durch einen Fehler in Ihrer Android-Version der App verursacht.",
            "Das Problem kann durch einen <b>Neustart deines Geräts</b> oder durch Freigabe des "
                + "<b>Speicherzugriffs</b> gelöst werden.",
            "VERLASSEN",
            "ZUGRIFF GEWÄHREN"
        ),
        [SystemLanguage.Spanish] = new(
            "Se ha detectado un problema en el OBB de Android",
            "Hemos descubierto un problema y el juego no puede empezar. Probablemente se deba a un error en "
                + "tu versión de Android de la aplicación.",
            "Puede solucionarse <b>reiniciando el dispositivo</b> o dando <b>acceso al almacenamiento</b>.",
            "SALIR",
            "DAR ACCESO"
        ),
        [SystemLanguage.French] = new(
            "Problem Android OBB détecté",
            "Suite à un problème, le jeu ne peut démarrer. Ceci est probablement dû à un bug de la version "
                + "Anrdoid.",
            "Pour y remédier, <b>redémarre ton appareil</b> ou libère <b>de l'espace de stockage</b>.",
            "QUITTER",
            "AUTORISER L'ACCÈS"
        ),
        [SystemLanguage.Portuguese] = new(
            "Android OBB problema detectado",
            "Descobrimos um problema e o jogo não pode iniciar. Provavelmente deve-se a um bug na tua versão "
                + "Android da app",
            "Pode resolver-se através <b>reiniciar o dispositivo</b> ou garantir <b>acesso ao " + "armazenamento</b>.",
            "SAIR",
            "ACESSO CONCEDIDO"
        ),
        [SystemLanguage.Italian] = new(
            "Rilevato problema Android OBB",
            "Abbiamo rilevato un problema e il gioco non può avviarsi. Questo può essere dovuto a un bug "
                + "nella tua versione Android dell'app.",
            "Questo problema può essere risolto <b>riavviando il dispositivo</b> o concedendo <b>l'accesso "
                + "allo spazio di archiviazione</b>.",
            "LASCIA",
            "CONCEDI L'ACCESSO"
        ),
    };

    public static string Title(SystemLanguage language) => textsFor(language).Title;

    public static string Info1(SystemLanguage language) => textsFor(language).Info1;

    public static string Info2(SystemLanguage language) => textsFor(language).Info2;

    public static string BtnLeave(SystemLanguage language) => textsFor(language).BtnLeave;

    public static string BtnGrantAccess(SystemLanguage language) => textsFor(language).BtnGrantAccess;

    private static Texts textsFor(SystemLanguage language) => localized.Get(language) ?? localized[FallbackLanguage];

    private sealed record Texts(string Title, string Info1, string Info2, string BtnLeave, string BtnGrantAccess);
}
