using Kickwarden.Assets;

var steps = typeof(IAssetStep).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAssetStep)))
    .Select(type => (IAssetStep)Activator.CreateInstance(type)!)
    .OrderBy(step => step.Name, StringComparer.Ordinal)
    .ToList();

if (args.Except(steps.Select(step => step.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"Unknown step '{unknown}'. Steps: {string.Join(", ", steps.Select(step => step.Name))}");
    return 2;
}

foreach (var step in steps.Where(step => args.Length == 0 || args.Contains(step.Name)))
{
    Console.WriteLine(step.Name);
    step.Run();
}

return 0;
