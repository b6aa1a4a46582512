namespace Torvello.Content;

/// <summary>How finely a car is meshed.</summary>
internal enum BodyDetail
{
    Far,
    Traffic,
    Full,
}
