using System.Collections;
using System.Text.RegularExpressions;

namespace Tessivane.Game;

/// <summary>Extension methods for texts, vectors and scene objects, many of them fronts for <see cref="OrrinwoldTools"/>.</summary>
public static partial class Extensions
{
    public static string RandomString(this int length) => OrrinwoldTools.RandomString(length);

    public static bool IsAlphaNumeric(this string text) => OrrinwoldTools.IsAlphaNumeric(text);

    public static string ReplaceNonAlphaNumeric(this string text) => OrrinwoldTools.ReplaceNonAlphaNumeric(text);

    /// <summary>Removes every match of a regular expression. A pattern that fails leaves the text as it is.</summary>
    public static string ReplaceCharacters(this string text, string pattern)
    {
        try
        {
            return Regex.Replace(text, pattern, "");
        }
        catch (ArgumentException failure)
        {
            Log.Warning(failure.Message);
            return text;
        }
    }

    public static int CountOccurrences(this string text, char character) => text.AsSpan().Count(character);

    public static float SinInterpolation(this float start, float end, float time, float power = 1) =>
        OrrinwoldTools.SinInterpolation(start, end, time, power);

    public static Vector3 SinInterpolation(this Vector3 start, Vector3 end, float time, float power = 1) =>
        OrrinwoldTools.SinInterpolation(start, end, time, power);

    public static bool IsInfinity(this Vector3 vector) => OrrinwoldTools.IsInfinity(vector);

    public static Vector3 Project(this Vector3 vector, Vector3 direction) => OrrinwoldTools.Project(vector, direction);

    public static Vector3 Project(this Vector3 position, Vector3 a, Vector3 b) => OrrinwoldTools.Project(position, a, b);

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    public static Rect Multiply(this Rect rect, Vector2 factor) => OrrinwoldTools.Multiply(rect, factor);

    public static Rect ToPixels(this Rect rect) => OrrinwoldTools.ToPixels(rect);

    public static List<T> ToList<T>(this ArrayList items) => OrrinwoldTools.ToList<T>(items);

    public static void SetChildren(this SceneObject parent, bool active) => OrrinwoldTools.SetChildren(parent, active);

    /// <summary>Searches the ancestors, but not the component's own object.</summary>
    public static T? GetComponentInParent<T>(this Component component) where T : class => component.Owner.Parent?.FindInParents<T>();

    /// <summary>Searches the active objects under this one, but not the object itself.</summary>
    public static T[] GetCompNoRoot<T>(this SceneObject root) where T : class =>
        [.. root.Children.Where(child => child.Active).SelectMany(child => child.Components.OfType<T>().Concat(child.GetCompNoRoot<T>()))];
}
