/*
 * Splits one block of text into an array of names, once, and picks an entry from it through Chance
 * on request.
 */
using System.Collections.Immutable;

namespace Scoopcast.Game;

/// <summary>First names for a player who has given none.</summary>
public static class RandomName
{
    private const string Names = """
        James Mary Robert Patricia John Jennifer Michael Linda William Elizabeth Abby Adam Aiden Alice Amber Amy
        Andrew Anna Archie Arthur Audrey Bella Ben Beth Billy Bonnie Brian Bruno Caleb Carla Carol Charlie Chloe
        Clara Colin Connor Daisy Daniel David Diana Dylan Eddie Edith Ella Emily Emma Eric Ethan Eva Felix Fiona
        Frank Freya Gavin George Grace Hannah Harry Hazel Heidi Henry Holly Hugo Ian Iris Isaac Ivy Jack Jade Jasper
        Jenny Jesse Joan Joel Julia Karen Kate Keith Kevin Laura Leo Lewis Liam Lily Lisa Logan Lucy Luke Maggie
        Mark Martha Mason Max Maya Megan Mia Miles Molly Nancy Nathan Neil Nina Noah Nora Olive Oliver Oscar Owen
        Paige Paul Penny Peter Phoebe Poppy Quinn Rachel Ralph Rose Ruby Ryan Sally Sam Sarah Scott Simon Sophie
        Stella Tessa Theo Toby Tom Vera Victor Violet Wendy Willow Zoe Lisa Scott
        """;

    /// <summary>
    /// Line breaks are separators too, because the raw literal keeps those of the source file. With
    /// "\r\n" the split finds an empty piece between the two characters, which RemoveEmptyEntries
    /// drops. Repeated names are kept: Lisa and Scott each hold two places.
    /// </summary>
    public static readonly ImmutableArray<string> _ListName =
    [
        .. Names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
    ];

    public static string GetName() => Chance.Pick(_ListName);
}
