// Its tests compile this list too: an entry that one of the two needs is not unneeded.
#pragma warning disable IDE0005
global using Ostralbum.ContentBuilder.Art;
global using Ostralbum.ContentBuilder.Catalogue;
global using Ostralbum.ContentBuilder.Pipeline;
global using Ostralbum.ContentBuilder.Rendering;
