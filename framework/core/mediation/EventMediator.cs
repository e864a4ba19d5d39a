namespace Orvo.Mediation;

/// <summary>A mediator with access to the context's events.</summary>
public class EventMediator : EventViewMediator;
