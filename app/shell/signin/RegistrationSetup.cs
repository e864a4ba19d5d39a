/*
 * Carries the options that a registration form offers. Each list starts empty and has no setter,
 * so it is filled in place and can be looped over without a null check.
 */
namespace Ostralbum.Models;

/// <summary>The choices of a registration form.</summary>
public sealed class RegistrationSetup
{
    public List<Country> countries { get; } = [];
    public List<Team> teams { get; } = [];
    public List<DocumentType> document_types { get; } = [];
    public List<Genders> genders { get; } = [];
    public string? preselected_country { get; set; }

    public class Entry
    {
        public string id { get; set; } = "";
        public string name { get; set; } = "";
    }

    public sealed class Country : Entry;

    public sealed class Team : Entry;

    public sealed class DocumentType : Entry;

    public sealed class Genders : Entry;
}
