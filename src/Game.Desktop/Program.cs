Console.WriteLine("The desktop host arrives with the engine's window backend.");
