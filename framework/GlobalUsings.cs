global using System;
global using System.Numerics;
global using Orvo;
global using Orvo.Async;
global using Orvo.Collections;
global using Orvo.Models;
global using Orvo.Queues;
global using Orvo.Signals;
// Importing .NET's collection namespaces would make List, Dictionary and others ambiguous.
global using Generic = System.Collections.Generic;
global using IEnumerable = System.Collections.IEnumerable;
global using IEnumerator = System.Collections.IEnumerator;
global using Range = Orvo.Types.Range;
