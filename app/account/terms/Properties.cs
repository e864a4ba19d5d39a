namespace Ostralbum.TermsAndConditions.Api;

/// <summary>The keys of the server's answers about the terms.</summary>
public static class Properties
{
    public static class Status
    {
        public const string terms_accepted = "terms_accepted";
        public const string terms_content = "terms_content";
    }
}
