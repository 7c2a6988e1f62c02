// Rebuilds assets/pictures, and the pictures' licence, from the icon list and the puzzles' picture catalogue.
// Run `node assets/import-pictures.mjs` after changing either list, and commit what it writes.
import { execSync } from "node:child_process";
import fs from "node:fs";
import os from "node:os";
import path from "node:path";
import { fileURLToPath } from "node:url";

const assets = path.dirname(fileURLToPath(import.meta.url));
const downloads = fs.mkdtempSync(path.join(os.tmpdir(), "morvex-pictures-"));

function unpack(npmPackage) {
  const cwd = fs.mkdtempSync(path.join(downloads, "npm-"));
  const archive = execSync(`npm pack --silent ${npmPackage}`, { cwd, encoding: "utf8" }).trim();
  execSync(`tar -xzf ${archive}`, { cwd });
  return path.join(cwd, "package");
}

function readList(file) {
  const lines = fs.readFileSync(path.join(assets, file), "utf8").split("\n").map((line) => line.trim());
  return lines.filter((line) => line && !line.startsWith("#")).map((line) => line.split(/\s+/));
}

// Artwork is named by code points, and only some of the names spell out the variation selector.
function indexArtwork(folder) {
  const key = (hex) => hex.replaceAll("-fe0f", "").replace(/^0+/, "");
  const files = new Map(fs.readdirSync(folder).map((file) => [key(path.parse(file).name), path.join(folder, file)]));
  return (emoji) => {
    const file = files.get(key([...emoji].map((character) => character.codePointAt(0).toString(16)).join("-")));
    if (!file) throw new Error(`There is no picture for ${emoji}`);
    return file;
  };
}

function replaceFolder(name, pictures) {
  const folder = path.join(assets, "pictures", name);
  fs.rmSync(folder, { recursive: true, force: true });
  fs.mkdirSync(folder, { recursive: true });
  for (const [file, source] of pictures) fs.copyFileSync(source, path.join(folder, `${file}.webp`));
  console.log(`${name}: ${pictures.length} pictures`);
}

// The package of pictures has no licence file: its README names the packager, and a sibling carries the artwork's text.
function writeLicence(artwork) {
  const text = fs.readFileSync(path.join(unpack("fluentui-emoji-js@1.2.1"), "LICENSE"), "utf8").replace(/^ +|\r/gm, "");
  const [, year, packager] = fs.readFileSync(path.join(artwork, "README.md"), "utf8").match(/Copyright © (\d+) \[(.+?)\]/);
  const heading = "The pictures in assets/pictures are Fluent Emoji, as packaged in @lobehub/fluent-emoji-3d.";
  fs.mkdirSync(path.join(assets, "licences"), { recursive: true });
  fs.writeFileSync(
    path.join(assets, "licences", "fluent-emoji.txt"),
    `${heading}\nThe package is Copyright © ${year} ${packager}, under the same licence as the artwork:\n\n${text.trim()}\n`,
  );
}

try {
  const artwork = unpack("@lobehub/fluent-emoji-3d@1.1.0");
  const find = indexArtwork(path.join(artwork, "assets"));
  const catalogue = readList("../src/Morvex.Game/Iq/Content/pictures.txt");
  replaceFolder("Icons", readList("icons.txt").map(([name, emoji]) => [name, find(emoji)]));
  replaceFolder("EmojiSet", catalogue.map(([id, , emoji]) => [`unknown_${id}`, find(emoji)]));
  writeLicence(artwork);
} finally {
  fs.rmSync(downloads, { recursive: true });
}
