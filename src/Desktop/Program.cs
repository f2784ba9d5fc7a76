using Content;

using var world = GameSetup.Start(DataFolder.ForCurrentUser());
