Console.WriteLine("Tarnel Works");
