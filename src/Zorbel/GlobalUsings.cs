global using Zorbel.Engine;
global using Zorbel.Platform;
global using Zorbel.Platform.Canvas;
global using Zorbel.Platform.Collections;
global using Zorbel.Platform.Streams;
global using Zorbel.Platform.Utilities;
global using Zorbel.Texts;
global using Math = Zorbel.Platform.Utilities.Math;
