using System.Reflection;

namespace Tessivane.Playtest;

/// <summary>Marks a <c>static int Run(Arguments)</c> as a command. The first word of its usage is its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string usage, string summary) : Attribute
{
    public string Usage => usage;
    public string Summary => summary;
    public string Name => usage.Split(' ')[0];
}

/// <summary>Finds marked methods and subclasses, so that no list of them has to be kept.</summary>
public static class Discovery
{
    public static IEnumerable<(TMark Mark, TDelegate Run)> All<TMark, TDelegate>() where TMark : Attribute where TDelegate : Delegate =>
        from type in typeof(Discovery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        from mark in method.GetCustomAttributes<TMark>()
        orderby type.Name, method.MetadataToken
        select (mark, method.CreateDelegate<TDelegate>());

    /// <summary>A new instance of every concrete subclass.</summary>
    public static IEnumerable<T> OneOfEach<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
