global using SkiaSharp;
global using Zorbel.Art.Drawing;
global using Zorbel.Art.Output;
global using static Zorbel.Art.Drawing.Palette;
global using static Zorbel.Art.Drawing.Shapes;
