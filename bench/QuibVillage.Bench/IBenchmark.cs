namespace QuibVillage.Bench;

/// <summary>One benchmark the program can run by name.</summary>
public interface IBenchmark
{
    /// <summary>The subcommand that runs it.</summary>
    string Name { get; }

    /// <summary>One line for the usage text.</summary>
    string Description { get; }

    void Run(TextWriter output);
}
