global using Zorbel.Sandbox.Wire;
