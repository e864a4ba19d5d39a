namespace Ostralbum.Account.Views.AutoLogin;

/// <summary>Marks what is shown while the silent login runs.</summary>
public sealed class AutoLoginMapping : ViewMapping;
