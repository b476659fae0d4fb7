/*
 * Pins the share code of a map from both ends: the JSON text, its wrapping as a serialized .NET
 * string, the gzip and base64 around that, and finally the pages put on the clipboard. One small
 * map is held twice, as an object and as its exact text, so that writer and encoder can be checked
 * against each other. `NrbfStringWriter` is compared with fixed bytes and also read back by the
 * platform's `NrbfDecoder`. The clipboard test needs a started host and loaded saves, while the
 * other tests call the static helpers directly.
 */
using System.Formats.Nrbf;
using System.IO.Compression;
using System.Numerics;
using Game.Tests.Support;
using MapEditor.Entity;
using MapEditor.Format;
using MapEditor.Static;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.editor;

public sealed class ShareCodeTests : GameTestBase
{
    /// <summary>
    /// Must match the writer's output for `SmallMap` character by character, including property
    /// order and number format. Members that `SmallMap` leaves unset still appear with their
    /// defaults, such as `"rank":0` and the empty `pigList`, so a new or changed default in the
    /// entities alters this text.
    /// </summary>
    private const string SmallMapJson =
        """{"id":3,"title":"塔","isModified":true,"modifyCount":1,"isSuccess":true,"successCount":1,"successGrade":2,"successScore":900,"rank":0,"towerRank":0,"birdNumber":2,"activePropNumber":0,"passivePropNumber":0,"buildingNumber":1,"pigNumber":0,"version":1.6,"editTimeEntity":{"lastEditDateStrList":["2026-12-27"],"lastEditDateTimeList":[61],"lastCopyCodeTime":61},"map":{"birdList":[{"id":1,"title":"","number":2}],"activePropList":[],"passivePropList":[],"backgroundEntity":{"id":2},"terrainEntity":{"type":1,"id":3},"slingshotEntity":{"position":{"x":-4.5,"y":1},"isRight":false},"buildingList":[{"type":1,"id":4,"position":{"x":3.2,"y":-1.3},"rotate":0,"rotateValue":45,"scale":1,"scaleValue":1.5,"specialType":2}],"pigList":[],"kesmarOption":{"skinIndex":0,"skin":"Normal","health":500,"work":5},"showOption":{"startDirection":8,"endDirection":2,"order":0,"rotate":0,"showEffect":0,"color":0,"startCameraPosition":{"x":0,"y":0},"startCameraZoom":0,"middleCameraPosition0":{"x":0,"y":0},"middleCameraPosition1":{"x":0,"y":0},"middleCameraPosition2":{"x":0,"y":0},"endCameraPosition":{"x":0,"y":0},"endCameraZoom":0}}}""";

    /// <summary>
    /// Builds a new object on each call, so a test that hands it to the editor's static state
    /// shares no instance with another. Values here and in `SmallMapJson` have to be changed
    /// together.
    /// </summary>
    private static MapData.MapItemData SmallMap() => new()
    {
        id = 3,
        title = "塔",
        isModified = true,
        modifyCount = 1,
        isSuccess = true,
        successCount = 1,
        successGrade = 2,
        successScore = 900,
        birdNumber = 2,
        buildingNumber = 1,
        version = 1.6f,
        editTimeEntity = new() { lastEditDateStrList = ["2026-12-27"], lastEditDateTimeList = [61], lastCopyCodeTime = 61 },
        map = new MapEntity
        {
            birdList = [new() { id = 1, number = 2 }],
            backgroundEntity = new() { id = 2 },
            terrainEntity = new() { type = 1, id = 3 },
            slingshotEntity = new() { position = new Vector2(-4.5f, 1f) },
            buildingList = [new() { type = 1, id = 4, position = new Vector2(3.2f, -1.3f), rotateValue = 45f, scale = 1, scaleValue = 1.5f, specialType = 2 }],
        },
    };

    [Fact]
    public void The_code_of_a_small_map_is_its_json_text_as_one_remoting_string_gzipped_in_base64()
    {
        var code = EditorMapStatic.CompressAndEncodeToBase64(MapJson.Write(SmallMap()));

        // Undoes the layers in reverse order, base64 first and then gzip, to reach the serialized
        // bytes without using the game's own decoder.
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(code)), CompressionMode.Decompress);
        using var serialized = new MemoryStream();
        gzip.CopyTo(serialized);
        var bytes = serialized.ToArray();

        // An inexact type match is enough, since the decoder returns a subclass of the abstract
        // record type.
        var record = Assert.IsType<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(new MemoryStream(bytes)), exactMatch: false);
        Assert.Equal(SmallMapJson, record.Value);
        Assert.Equal(NrbfStringWriter.Write(SmallMapJson), bytes);
    }

    [Theory]
    [InlineData("abc", "00 01 00 00 00 FF FF FF FF 01 00 00 00 00 00 00 00 06 01 00 00 00 03 61 62 63 0B")]
    [InlineData("", "00 01 00 00 00 FF FF FF FF 01 00 00 00 00 00 00 00 06 01 00 00 00 00 0B")]
    public void The_remoting_form_of_a_string_is_header_string_record_and_end(string value, string hex)
    {
        Assert.Equal(Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal)), NrbfStringWriter.Write(value));
    }

    /// <summary>
    /// The rows sit around the points where the prefix grows: 127 still fits one byte and 128 needs
    /// two. For 200, the low seven bits are 72, which with the continuation bit gives C8, and the
    /// remaining 1 follows as 01.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "80 01")]
    [InlineData(200, "C8 01")]
    [InlineData(16384, "80 80 01")]
    public void The_length_is_written_seven_bits_a_byte_lowest_first(int length, string prefix)
    {
        var bytes = NrbfStringWriter.Write(new string('a', length));
        var expected = Convert.FromHexString(prefix.Replace(" ", "", StringComparison.Ordinal));

        // The prefix starts at index 22, where the "abc" row above has its 03. The total adds the
        // text and one closing byte, so length 200 gives 22 + 2 + 200 + 1 = 225.
        Assert.Equal(expected, bytes[22..(22 + expected.Length)]);
        Assert.Equal(22 + expected.Length + length + 1, bytes.Length);
        Assert.Equal(new string('a', length), ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(new MemoryStream(bytes))).Value);
    }

    /// <summary>
    /// Page 0 is the whole text and numbered pages start at 1, so page 3 of 8500 units starts at
    /// 8000 and holds the last 500. An exact multiple has no short last page: page 3 of 8000 is
    /// already empty.
    /// </summary>
    [Theory]
    [InlineData(8500, 0, 0, 8500)]
    [InlineData(8500, 1, 0, 4000)]
    [InlineData(8500, 2, 4000, 4000)]
    [InlineData(8500, 3, 8000, 500)]
    [InlineData(8500, 4, 0, 0)]
    [InlineData(9000, 3, 8000, 1000)]
    [InlineData(8000, 2, 4000, 4000)]
    [InlineData(8000, 3, 0, 0)]
    public void Pages_are_runs_of_4000_units_and_empty_beyond_the_end(int length, int page, int start, int count)
    {
        // Cycling through 26 letters makes a wrong start visible, because 4000 is no multiple of
        // 26: pages 1, 2 and 3 begin with a, w and s.
        var text = string.Concat(Enumerable.Range(0, length).Select(static i => (char)('a' + i % 26)));

        Assert.Equal(text.Substring(start, count), ShareCode.Page(text, page));
    }

    [Theory]
    [InlineData("", "CODE\n")]
    [InlineData("abc", "abc\nCODE\n")]
    public void The_text_starts_with_the_nickname_line_when_a_nickname_is_set(string nickname, string expected)
    {
        Assert.Equal(expected.Replace("\n", Environment.NewLine, StringComparison.Ordinal), ShareCode.Text("CODE", nickname));
    }

    [Fact]
    public void Copying_puts_the_page_on_the_clipboard_with_the_nickname_line()
    {
        var host = StartHost();
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();
        SaveDataConstant.ConstantData.mapNickname = "作者";
        EditorMapStatic.currentMap = SmallMap();

        var whole = EditorMapStatic.CopyCode(0);

        var lines = whole.Split(Environment.NewLine);
        // The text ends with a line break, which makes the last split part empty.
        Assert.Equal(["作者", EditorMapStatic.CompressAndEncodeToBase64(SmallMapJson), ""], lines);
        Assert.Equal(whole, host.Runtime.Platform.ClipboardText);
        // The short code has no second page. The result is then empty even though a nickname is
        // set, and the clipboard is overwritten with the empty text instead of keeping page 0.
        Assert.Equal("", EditorMapStatic.CopyCode(2));
        Assert.Equal("", host.Runtime.Platform.ClipboardText);
    }
}
