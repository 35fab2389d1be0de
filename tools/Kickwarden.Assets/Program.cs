using Kickwarden.Assets;

var steps = typeof(IAssetStep).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAssetStep)))
    .Select(type => (IAssetStep)Activator.CreateInstance(type)!)
    .OrderBy(step => step.Order)
    .ThenBy(step => step.Name, StringComparer.Ordinal)
    .ToList();

if (args.Except(steps.Select(step => step.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"Unknown step '{unknown}'. Steps: {string.Join(", ", steps.Select(step => step.Name))}");
    return 2;
}

// A full run starts from empty output folders, so that nothing a recipe no longer makes is left behind.
if (args.Length == 0)
{
    foreach (var folder in new[] { Folders.ClientPictures, Folders.ClientSounds, Folders.ServerImages }.Where(Directory.Exists))
        Directory.Delete(folder, recursive: true);
}

foreach (var step in steps.Where(step => args.Length == 0 || args.Contains(step.Name)))
{
    Console.WriteLine(step.Name);
    step.Run();
}

return 0;
