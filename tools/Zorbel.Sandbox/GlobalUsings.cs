global using Zorbel.Sandbox.Content;
global using Zorbel.Sandbox.Model;
global using Zorbel.Sandbox.Topics;
global using Zorbel.Sandbox.Wire;
