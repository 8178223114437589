Console.Error.WriteLine("usage: robot gallery [NAME] [--shots DIR]");
return 2;
