global using Zorbel.Engine;
