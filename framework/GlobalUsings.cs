// Its tests compile this list too: an entry that one of the two needs is not unneeded.
#pragma warning disable IDE0005
global using System;
global using System.Numerics;
global using Orvo.Async;
global using Orvo.Collections;
global using Orvo.Engine;
global using Orvo.Engine.Injection;
global using Orvo.I18n;
global using Orvo.Logging;
global using Orvo.Mediation;
global using Orvo.Models;
global using Orvo.Notifications;
global using Orvo.Queues;
global using Orvo.Remote;
global using Orvo.Remote.Mapping;
global using Orvo.Sections;
global using Orvo.Signals;
global using Orvo.Suspending;
global using Orvo.UI;
// Importing .NET's collection namespaces would make List, Dictionary and others ambiguous.
global using Generic = System.Collections.Generic;
global using IEnumerable = System.Collections.IEnumerable;
global using IEnumerator = System.Collections.IEnumerator;
global using Range = Orvo.Types.Range;
global using UriBuilder = Orvo.Network.UriBuilder;
