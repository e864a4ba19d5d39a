namespace Orvo.Mediation;

/// <summary>The base of mediators, which connect a view to controllers, models and signals.</summary>
public class Mediator : ViewMediator;
