using Ostralbum.TermsAndConditions.Models;

namespace Ostralbum.TermsAndConditions.Views;

/// <summary>The data of the terms dialog's route.</summary>
public sealed record TermsAndConditionsPayload(Status Status);
