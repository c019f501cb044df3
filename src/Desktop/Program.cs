using Velto.Desktop;

Console.WriteLine($"Velto Agent reads its data from {Launcher.OpenData().Root}.");
