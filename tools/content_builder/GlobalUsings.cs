global using Ostralbum.ContentBuilder.Art;
global using Ostralbum.ContentBuilder.Catalogue;
global using Ostralbum.ContentBuilder.Pipeline;
global using Ostralbum.ContentBuilder.Rendering;
