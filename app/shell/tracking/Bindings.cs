/*
 * Binds the tracker and the signals it raises as singletons, along with a loader whose advertising
 * identifier is null; the other two binders stay unused.
 */
using Ostralbum.Tracking.Signals;

namespace Ostralbum.Tracking;

/// <summary>Gives a scene its own tracker and signals.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<ITrackingSignals, TrackingSignals>();
        injection.Singleton<ITracker, Tracker>();
        injection.Singleton<IAdvertisingIdLoader, NullAdvertisingIdLoader>();
    }
}
