global using System;
global using System.Numerics;
global using Orvo;
global using Orvo.Async;
global using Orvo.Collections;
global using Orvo.Engine;
global using Orvo.Engine.Injection;
global using Orvo.Logging;
global using Orvo.Mediation;
global using Orvo.Models;
global using Orvo.Queues;
global using Orvo.Signals;
global using Orvo.Suspending;
// Importing .NET's collection namespaces would make List, Dictionary and others ambiguous.
global using Generic = System.Collections.Generic;
global using IEnumerable = System.Collections.IEnumerable;
global using IEnumerator = System.Collections.IEnumerator;
global using Range = Orvo.Types.Range;
