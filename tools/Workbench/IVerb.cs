namespace Dromoria.Workbench;

/// <summary>One thing the workbench can do. Every class with this interface is offered by its name.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The options and purpose, in one line.</summary>
    string Usage { get; }

    /// <summary>Does the work, printing a table for people on the way.</summary>
    Outcome Run(Arguments arguments);
}
