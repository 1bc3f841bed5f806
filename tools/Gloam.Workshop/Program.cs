using Gloam.Content;

using var world = GameContent.Boot(new WorldOptions());
world.Step();
