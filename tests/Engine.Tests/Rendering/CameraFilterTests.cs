/*
 * Checks how camera filters take part in a frame, using the calls noted by the recording backend
 * that DrawingTest installs. Each test adds filters to one camera, draws frames and reads the
 * order of calls and the number of materials handed over. A filter that is disabled, throws or
 * lacks its shader must not stop the world from being drawn. The last test covers the shader
 * lookup by name.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraFilterTests : DrawingTest
{
    private sealed class Filter : CameraFilter
    {
        public string ShaderName = "Filters/FilterWave";
        public int Calls;
        public Vector2 LastSize;
        public bool Throw;
        private Material? _material;
        public override Material? OnRenderImage(Vector2 sourceSize)
        {
            Calls++;
            LastSize = sourceSize;
            if (Throw) throw new InvalidOperationException("broken filter");
            // The material is made on the first call and kept, so ShaderName has to be set before
            // the first frame is drawn.
            _material ??= new Material(ShaderName);
            // Writing the call count into the material lets a test see that the second frame
            // carries fresh values: _TimeX is then 2.
            _material.SetFloat("_TimeX", Calls);
            return _material;
        }
    }

    private readonly Camera _camera;

    public CameraFilterTests()
    {
        _camera = new GameObject("Main Camera").AddComponent<Camera>();
        // Gives the frame one sprite, so the tests can see the world drawn between the filters'
        // begin and end.
        new GameObject("cat").AddComponent<SpriteRenderer>().Sprite = Art.Get("cat");
    }

    [Fact]
    public void Filters_wrap_the_world_draw_and_hand_their_materials_over_in_order()
    {
        var wave = _camera.GameObject.AddComponent<Filter>();
        var fire = _camera.GameObject.AddComponent<Filter>();
        fire.ShaderName = "Filters/FilterFire";
        Frame();
        Assert.Equal(new[] { "filters begin", "clear", "sprite cat", "filters end 2" }, Backend.Calls);
        Assert.Equal(new[] { "Filters/FilterWave", "Filters/FilterFire" }, Backend.FilterMaterials!.Select(m => m.Shader!.Name));
        Assert.Equal(Screen.Size, wave.LastSize);
        Frame();
        Assert.Equal(2, wave.Calls);
        Assert.Equal(2f, Backend.FilterMaterials![0].GetFloat("_TimeX"));
    }

    [Fact]
    public void A_filter_whose_shader_is_missing_passes_the_frame_through()
    {
        _camera.GameObject.AddComponent<Filter>().ShaderName = "Filters/NoSuchFilter";
        Frame();
        // The pass is still closed, but with no materials, because the filter's missing shader
        // leaves nothing to apply.
        Assert.Equal("filters end 0", Backend.Calls[^1]);
        Assert.Contains(Log.Lines, l => l.Contains("NoSuchFilter"));
    }

    [Fact]
    public void A_disabled_filter_is_skipped_and_a_throwing_one_is_logged()
    {
        _camera.GameObject.AddComponent<Filter>().Enabled = false;
        Frame();
        Assert.DoesNotContain("filters begin", Backend.Calls);

        // The disabled filter alone opened no pass at all. This enabled one does, and its
        // exception leaves zero materials and an error naming the camera's object.
        _camera.GameObject.AddComponent<Filter>().Throw = true;
        Frame();
        Assert.Equal("filters end 0", Backend.Calls[^1]);
        Assert.Contains(Log.Errors, e => e.Contains("broken filter") && e.Contains("Main Camera"));
    }

    /// <summary>
    /// A name works with or without a folder, while a path that climbs out with .. and an empty
    /// name find nothing.
    /// </summary>
    [Theory]
    [InlineData("Filters/FilterFire", true)]
    [InlineData("Filters/FilterWave", true)]
    [InlineData("Filters/MovieNoise", true)]
    [InlineData("Wave", true)]
    [InlineData("Filters/Nope", false)]
    [InlineData("../shaders/Wave", false)]
    [InlineData("", false)]
    public void Shaders_are_found_by_name(string name, bool found)
    {
        Assert.Equal(found, Shader.Find(name) != null);
    }
}
