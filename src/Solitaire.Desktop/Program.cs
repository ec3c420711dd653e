// Prints the single word Solitaire to the console, then ends.
Console.WriteLine("Solitaire");
