/*
 * Runs the IVerb class whose Name equals the first argument, prints its figures as one line of
 * JSON and exits with 0 only when its outcome passed.
 */
using System.Text.Json;
using Dromoria.Workbench;

var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Name)
    .ToList();

try
{
    // Without arguments the name sought is null, which ends in the list of verbs.
    var verb = verbs.Find(verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException(string.Join('\n', ["Verbs:", .. verbs.Select(verb => $"  {verb.Name} {verb.Usage}")]));
    var outcome = verb.Run(new Arguments(args[1..]));
    Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
    return outcome.Passed ? 0 : 1;
}
catch (Exception error)
{
    Console.Error.WriteLine(error is UsageException or StartupException ? error.Message : error.ToString());
    return 1;
}
