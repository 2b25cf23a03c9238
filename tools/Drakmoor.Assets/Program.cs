Console.WriteLine(Drakmoor.Engine.AssetFolder.Root);
